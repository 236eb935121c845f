namespace Marrowgale.Game;

/// <summary>The canvas of the screens that interrupt a run, with their queue.</summary>
public static class BattleScreensLayout
{
    public static Node Build() =>
        Ui.Canvas(
            CanvasOrder.BattleScreens,
            new GameUIManager().OnNode(),
            ChoiceLayout.BuildLevelUp(),
            ChoiceLayout.BuildChest(),
            ResurgenceLayout.Build(),
            BossAwardLayout.Build(),
            PauseLayout.Build(),
            SettleLayout.Build(),
            FailLayout.Build()
        );
}
