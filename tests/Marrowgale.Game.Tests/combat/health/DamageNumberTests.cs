/*
 * Checks the floating numbers of DamageText: how they are layered, when they fade and how far
 * apart neighbours stand in the rendered picture. DamageText.create takes a finished object from
 * the static pool when there is one, so node order says nothing about age and sorting order has
 * to. A number is built from a plate, outline digits and face digits, drawn in that order. Nothing
 * moves or fades until the test steps the game.
 */
using SkiaSharp;

namespace Marrowgale.Game.Tests;

public sealed class DamageNumberTests : SandboxTest
{
    [Fact]
    public void The_newest_number_covers_an_older_one_whole_even_when_it_reuses_an_earlier_object()
    {
        Game.Step();
        DamageText.create(default, 888, isDamage: true);
        Game.Run(0.3f);
        DamageText.create(default, 888, isDamage: true);
        // The first number is now 0.55 seconds old and back in the pool, while the second, at
        // 0.25, is still on screen.
        Game.Run(0.25f);
        var older = Assert.Single(Game.Visible<DamageText>());
        var reused = Assert.Single(DamageText.pool);

        DamageText.create(default, 111, isDamage: true);

        // The reused object comes first among the nodes, so only the sorting order can lift it.
        Assert.True(reused.row.Plate.SortingOrder > older.iconList.Max(Order));
        // Within one number the plate lies under every outline and every outline under every face,
        // so a neighbouring digit's outline cannot cut into a face.
        foreach (var number in new[] { older, reused })
        {
            Assert.True(number.row.Plate.SortingOrder < number.outlineList.Min(Order));
            Assert.True(number.outlineList.Max(Order) < number.iconList.Min(Order));
            Assert.All(
                number.outlineList.Concat(number.iconList).Append(number.row.Plate),
                digit => Assert.Equal(SortingLayers.Numbers, digit.SortingLayer)
            );
        }
    }

    [Fact]
    public void A_number_stays_whole_and_clear_for_most_of_its_half_second_and_then_fades()
    {
        Game.Step();
        DamageText.create(default, 5038, isDamage: true);
        var number = Assert.Single(Game.Visible<DamageText>());
        // A number can own more digit images than it needs; only the running ones are shown. The
        // last character of a picture's file is the digit it draws.
        var shown = number.iconList.FindAll(digit => digit.IsRunning);
        Assert.Equal("5038", string.Concat(shown.Select(digit => digit.Picture!.File[^1])));
        Assert.All(
            shown.Zip(shown.Skip(1)),
            pair => Assert.True(pair.First.Node.LocalPosition.X < pair.Second.Node.LocalPosition.X)
        );

        var seen = new List<(float Age, float Opacity)>();
        // The loop goes on until the number has stopped showing and its node is inactive. A frame
        // is recorded only if the node is still active after the step.
        for (float age = 0; number.showing || number.Node.Active; age += HeadlessGame.FrameLength)
        {
            Game.Step();
            if (number.Node.Active)
                seen.Add((age, number.row.Node.Tint.A));
        }

        var clear = seen.FindAll(frame => frame.Opacity == 1);
        Assert.True(
            clear.Count > seen.Count * 3 / 4,
            $"{clear.Count} of {seen.Count} frames at full strength"
        );
        // The clear frames must be exactly the first ones seen, which rules out a fade-in or a
        // flicker.
        Assert.Equal(clear, seen[..clear.Count]);
        Assert.True(seen[^1].Opacity < 0.5f);
    }

    /// <summary>Over neighbouring monsters, where each newer number lands on the edge of the one before.</summary>
    [Theory]
    [InlineData(56)]
    [InlineData(44)]
    [InlineData(36)]
    public void Numbers_that_land_side_by_side_stand_far_further_apart_than_the_digits_of_one(float step)
    {
        Game.Step();
        // Taken before the numbers appear, so that pixels already near white in the scene are not
        // counted as digits.
        using var before = Game.Capture();
        int[] values = [155, 56, 99];
        // The numbers are centred on the middle one: a step of 56 puts them at -56, 0 and 56.
        foreach (var (i, value) in values.Index())
            DamageText.create(Px.Of((i - 1) * step, 300) * Px.FieldScale, value, isDamage: true);
        Game.Step();
        using var after = Game.Capture();

        // The columns in which a digit's white face has appeared, and the gaps between them.
        var lit = Enumerable
            .Range(0, after.Width)
            .Select(x =>
                Enumerable
                    .Range(0, after.Height)
                    .Any(y => IsFace(after.GetPixel(x, y)) && !IsFace(before.GetPixel(x, y)))
            )
            .ToList();
        var gaps = new List<int>();
        // Counts the dark columns since the last lit one and records the count at the next lit
        // column: lit, dark, dark, lit gives one gap of 2. Starting and ending on lit columns
        // keeps the outer margins out.
        for (int x = lit.IndexOf(true), gap = 0; x <= lit.LastIndexOf(true); x++)
        {
            if (lit[x] && gap > 0)
                gaps.Add(gap);
            gap = lit[x] ? 0 : gap + 1;
        }
        gaps.Sort();

        // Between the numbers lie the two widest gaps; all others are between digits of one number.
        int within = gaps[^3],
            between = gaps[^2];
        // This is the strictest pairing: the narrower of the two gaps between numbers against the
        // widest gap inside one.
        Assert.True(
            between >= 4 * within,
            $"{between} pixels between numbers, {within} within one: {string.Join(' ', gaps)}"
        );
    }

    static bool IsFace(SKColor pixel) => pixel is { Red: > 240, Green: > 240, Blue: > 240 };

    static int Order(Image digit) => digit.SortingOrder;
}
