namespace Marrowgale.Game;

/// <summary>The protection after a revive. It announces its end, so that the bubble can go.</summary>
public sealed class ResurgenceBuff : BuffBase
{
    public static Type mytype => typeof(ResurgenceBuff);

    public override void onRemove() => owner.TriggerEvent(EntityEvent.ResurgenceEnd);
}
