namespace Marrowgale.Game;

/// <summary>The unstable blessing's surge of damage and defence, by the item's level.</summary>
public sealed class BuWenDingDeZhuFu2 : BuffBase
{
    public static Type mytype => typeof(BuWenDingDeZhuFu2);

    public override void onInit()
    {
        int level = LevelOf(PlayerAssistId.BuWenDingDeZhuFu);
        info.damageMultiply = level * 0.25f;
        info.defMultiply = level * 0.1f;
    }
}
