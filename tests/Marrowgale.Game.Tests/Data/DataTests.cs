/*
 * Runs DataCheck on the shipped data, and shows that both the table loader and the check itself
 * notice bad data. The first test starts a game without a window and joins the check's faults with
 * the logged errors. The others go through LoadWithHeroTable, which swaps in a faulty hero table
 * and inspects the result while that world is current.
 */
using Marrowgale.Desktop;

namespace Marrowgale.Game.Tests;

public sealed class DataTests
{
    [Fact]
    public void Every_table_and_asset_is_whole_and_nothing_dangles()
    {
        var log = new RecordingLog();
        using var game = HeadlessGame.StartInLobby(new() { Strict = false, Logger = log.Logger });

        List<string> faults = [.. DataCheck.Run(), .. log.Errors];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The loader's messages count rows from 1, so a fault in the second row is reported as Row 2.
    /// </summary>
    [Theory]
    [InlineData("{ \"infos\": [", "Data/hero.json cannot be read")]
    [InlineData("[]", "Data/hero.json cannot be read. It has no \"infos\" array")]
    [InlineData("{ \"infos\": [{}, { \"maxHp\": \"many\" }] }", "Data/hero.json cannot be read. Row 2")]
    [InlineData("{ \"infos\": [null] }", "Data/hero.json cannot be read. Row 1")]
    public void A_malformed_table_is_named_and_the_others_still_load(string text, string message)
    {
        var log = LoadWithHeroTable(text, () => Assert.NotEmpty(EquipConfig.list));

        Assert.Contains(message, Assert.Single(log.Errors));
    }

    [Fact]
    public void The_check_reports_faults_of_all_kinds_together() =>
        LoadWithHeroTable(
            """{ "infos": [{ "id": 1, "maxHP": 5, "defaultSkillId": 99, "path": "Prefab/Nowhere" }] }""",
            () =>
            {
                var faults = DataCheck.Run();
                // The places that DataCheck reports count from 0, unlike the loader's rows.
                // Contains is used because this row breaks other rules as well, such as having no
                // damage.
                Assert.Contains("Data/hero[0] has the unknown field 'maxHP'.", faults);
                Assert.Contains("Data/hero[0].defaultSkillId: 99 is no PlayerSkillId.", faults);
                Assert.Contains("Data/hero[0].path: there is no template at 'Prefab/Nowhere'.", faults);
                Assert.Contains("Data/hero has no row for Hero2.", faults);
            }
        );

    static RecordingLog LoadWithHeroTable(string text, Action inspect)
    {
        using var folder = new ScratchFolder();
        folder.Write("Data/hero.json", text);
        var log = new RecordingLog();
        _ = new World(
            new()
            {
                Assets = folder.AsAssets(),
                Font = GameFont.Shared,
                Templates = GameScene.Templates,
                Logger = log.Logger,
            }
        );
        // The world must exist before this call, since the tables are read from the current
        // world's assets. The inspection comes before the return, while the scratch folder is not
        // yet disposed.
        GameManager.LoadTables();
        inspect();
        return log;
    }
}
