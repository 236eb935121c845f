/*
 * Times scrolling through a full bag in a game without a window. Furnish fills the account,
 * Measure opens the equipment tab, and WheelThrough goes from one end to the other, timing each
 * turn of the wheel together with its drawing. The figure is the median over five passes of each
 * pass's 99th percentile, so one disturbed pass does not decide it.
 */
namespace Marrowgale.Playtest;

/// <summary>A bag of 500 pieces, wheeled from end to end: the game's own share of its slowest frames.</summary>
static class BagBench
{
    const int Pieces = 500;

    public static void Measure(Figures figures)
    {
        using var game = HeadlessGame.StartInLobby(new() { Account = Furnish });
        var list = HeadlessBench.NewDrawList();
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Equipment);
        game.Run(1);
        var view = game.The<Bag>().scrollRect;

        // The first pass makes the pictures, which a window has before its loading bar ends.
        var passes = Measuring.Rounds(6, WheelThrough)[1..];
        figures.AtMost(
            2,
            "bagMilliseconds",
            passes.Median(pass => pass.Quantile(0.99)),
            $"the slowest frames of {passes[0].Count}; the usual one {passes.Median(pass => pass.Quantile(0.5)):F2} ms"
        );

        List<double> WheelThrough()
        {
            view.NormalizedPosition = Vector2.UnitY;
            List<double> frames = [];
            while (view.NormalizedPosition.Y > 0.001f)
            {
                // A view that stops short of the end would otherwise keep this loop running for
                // ever.
                if (frames.Count > 10_000)
                    throw new TimeoutException("The bag does not scroll.");
                frames.Add(
                    Measuring.Milliseconds(() =>
                    {
                        game.Wheel(view.Node.WorldArea.Center, -0.2f);
                        game.Worlds.Draw(list);
                    })
                );
            }
            return frames;
        }
    }

    static void Furnish(Server.Account account)
    {
        account.Tutorial = TutorialStep.UnlockEquip;
        // 24 and 5 share no factor, so all 120 pairs of id and quality come up before one repeats,
        // and 500 pieces hold each at least four times.
        for (int i = 0; i < Pieces; i++)
            account.AddPiece((EquipId)(1 + i % 24), (EquipQuality)(1 + i % 5));
    }
}
