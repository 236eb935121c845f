/*
 * Shows the icon that belongs to an achievement's id, and sets its node to full scale on starting.
 */
namespace Marrowgale.Game;

/// <summary>An achievement on the <see cref="FailUI"/>.</summary>
public sealed class FailUIAchevementGrid : Component
{
    public required Image icon;

    public void init(AchievementID id) =>
        icon.Picture = SpriteManager.Instance.getFailUIAchievementIconSprite(id);

    protected override void Started() => Node.LocalScale = Vector2.One;
}
