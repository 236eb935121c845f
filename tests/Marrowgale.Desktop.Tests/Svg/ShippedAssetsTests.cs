/*
 * Goes through the shipped pictures, rigs and templates and reports their faults together. Each
 * check runs inside Note, which turns an exception into a line of the list, so one bad file does
 * not hide the next; the test then fails if the list has any lines.
 */
using Marrowgale.Game;

namespace Marrowgale.Desktop.Tests;

public sealed class ShippedAssetsTests
{
    [Fact]
    public void Every_picture_and_rig_part_keeps_the_rules_and_shows_something()
    {
        var assets = AssetFolder.Shipped;
        var rigs = assets.List(".rig.json").ToList();
        List<string> faults = [];
        foreach (string file in assets.List(".svg").Union(rigs))
        {
            // The outer Note catches a sheet or rig that does not load at all; the inner one
            // catches a single picture, so the others of that sheet are still checked.
            Note(
                faults,
                file,
                () =>
                {
                    var sheet = new Sheet(assets, file);
                    // Broken rules do not throw here; the sheet collects them, so they are copied
                    // over by hand.
                    faults.AddRange(sheet.Faults.Select(fault => $"{file}: {fault}"));
                    // A rig file yields its own list of pictures, any other file just one.
                    foreach (
                        var picture in rigs.Contains(file)
                            ? assets.LoadRig(file).Pictures
                            : [assets.FindPicture(file)!]
                    )
                    {
                        Note(
                            faults,
                            picture.ToString(),
                            () =>
                            {
                                using var raster = sheet.Rasterise(picture, 0.5f);
                                // The text becomes the exception's message, which Note then puts
                                // after the picture's name.
                                Assert.False(raster.IsEmpty, "it is empty");
                            }
                        );
                    }
                }
            );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_template_can_be_built()
    {
        using var game = HeadlessGame.Empty();
        List<string> faults = [];
        foreach (string path in GameScene.Templates.Paths)
            Note(faults, path, () => Template.Load(path).Build());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static void Note(List<string> faults, string subject, Action check)
    {
        if (Record.Exception(check) is { } fault)
            faults.Add($"{subject}: {fault.Message}");
    }
}
