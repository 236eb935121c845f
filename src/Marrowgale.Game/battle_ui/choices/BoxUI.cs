namespace Marrowgale.Game;

/// <summary>The choice of a passive item from a monster's chest.</summary>
public sealed class BoxUI() : ChoiceUI<PlayerAssistInfo, BoxGrid>(GameEvent.OpenBoxUI, GameEvent.CloseBoxUI)
{
    protected override bool IsExhausted => Hero.assistManager.allMaxLevel;

    public override void show()
    {
        Log.Debug("显示宝箱界面");
        base.show();
    }

    protected override IReadOnlyList<PlayerAssistInfo?> Draw() =>
        Hero.assistManager.getBoxPlayerAssistInfoList();
}
