namespace Marrowgale.Game;

/// <summary>Marks the ground where a boss is about to arrive.</summary>
public sealed class MapEffectManager : Listener
{
    public required Template bossBornGroundTipTemplate;

    public void createBossBornGroundTip(object? position)
    {
        if (GameManager.Instance.curGameContent is { } run)
            bossBornGroundTipTemplate.Create(run).Position = (Vector2)position!;
    }

    protected override void onEvent() => Hear(GameEvent.ShowBossBornGroundTip, createBossBornGroundTip);
}
