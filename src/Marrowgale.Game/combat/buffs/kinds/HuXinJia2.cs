namespace Marrowgale.Game;

/// <summary>The raised heart guard, which softens hits by the item's level. Each new wound renews it.</summary>
public sealed class HuXinJia2 : BuffBase
{
    public static Type mytype => typeof(HuXinJia2);

    public override void onInit() =>
        info.downDamageMultiply = (LevelOf(PlayerAssistId.HuXinJia) - 1) * 0.1f + 0.2f;

    public override void repeat() => duration = 0;
}
