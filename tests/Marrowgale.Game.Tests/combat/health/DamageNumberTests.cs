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
        Game.Run(0.25f);
        var older = Assert.Single(Game.Visible<DamageText>());
        var reused = Assert.Single(DamageText.pool);

        DamageText.create(default, 111, isDamage: true);

        // The reused object comes first among the nodes, so only the sorting order can lift it.
        Assert.True(reused.outlineList.Min(Order) > older.iconList.Max(Order));
        foreach (var number in new[] { older, reused })
        {
            Assert.True(number.outlineList.Max(Order) < number.iconList.Min(Order));
            Assert.All(
                number.outlineList.Concat(number.iconList),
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
        var shown = number.iconList.FindAll(digit => digit.IsRunning);
        Assert.Equal("5038", string.Concat(shown.Select(digit => digit.Picture!.File[^1])));
        Assert.All(
            shown.Zip(shown.Skip(1)),
            pair => Assert.True(pair.First.Node.LocalPosition.X < pair.Second.Node.LocalPosition.X)
        );

        var seen = new List<(float Age, float Opacity)>();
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
        Assert.Equal(clear, seen[..clear.Count]);
        Assert.True(seen[^1].Opacity < 0.5f);
    }

    static int Order(Image digit) => digit.SortingOrder;
}
