namespace Marrowgale.Game;

public static class SettleLayout
{
    public static Node Build()
    {
        var crests = Ui.Pictures("battle_ui/victory", "battle_ui/defeat");
        var screen = Ui.Modal(
                "Settle",
                Fanfare().At(0, 400).As(out var fanfare),
                Ui.Image("ui/panel", 690, 840)
                    .At(0, -90)
                    .Holding(
                        Ui.Image("battle_ui/victory", 690, 299).At(0, 470).As(out var crest),
                        Ui.Image("icons/hero/1", 130, 130).At(-212, 250),
                        Ui.Label("Hero level", 28, "parchment4", TextAlign.Left).At(-50, 276),
                        Ui.Bar("green", SettleUI.expBarWidth, 40, out var fill).At(96, 230),
                        Ui.Image("ui/level_badge")
                            .At(-98, 236)
                            .Holding(Ui.Label("", 34).At(0, 2).As(out var level)),
                        LootLayout.List(590, 370).At(0, -54).As(out var loot),
                        Ui.Plaque("Rewards", 260).At(0, 140),
                        Ui.Button("gold", "Confirm", 360).At(0, -312).As(out var confirm)
                    )
                    .Node.Popping(),
                Ui.IconButton("ui/back").At(-312, -596).As(out var back)
            )
            .Attach(
                new SettleUI
                {
                    titleIcon = crest,
                    titleSpList = crests,
                    fanfare = fanfare,
                    levelText = level,
                    expBar = fill,
                    loot = loot,
                }
            );
        confirm.OnClick(screen.clickConfirm);
        back.OnClick(screen.clickBack);
        return screen;
    }

    static Node Fanfare() =>
        Ui.Group(
            "Fanfare",
            Ui.Rays(860),
            BattleUi.Sparkle(56, 1.1f).At(-290, 150),
            BattleUi.Sparkle(36, 0.8f).At(-150, 200),
            BattleUi.Sparkle(44, 1.4f).At(170, 190),
            BattleUi.Sparkle(60, 0.95f).At(300, 130)
        );
}
