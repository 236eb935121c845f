/*
 * Fills a cell with an icon and a level. The two init methods differ only in how they look up the
 * sprite, and both end in Show.
 */
namespace Marrowgale.Game;

/// <summary>An owned weapon or item of the <see cref="PropertyManager"/>, with its level.</summary>
public sealed class PauseWeaponGrid : Component
{
    public required Image icon;
    public required Text levelText;

    static SpriteManager Sprites => SpriteManager.Instance;

    /// <summary>
    /// Super and ordinary weapons are looked up by the same type, so the superWeapon flag alone
    /// decides which sprite appears.
    /// </summary>
    public void initFireManager(FireManagerInfo info) =>
        Show(
            info.superWeapon
                ? Sprites.getSuperWeaponUnlockSprite(info.type)
                : Sprites.getHeroUIWeaponUnlockSprite(info.type),
            info.level
        );

    public void initWeaponItem(WeaponAssistItemInfo info) =>
        Show(Sprites.getWeaponItemIconSprite(info.type), info.level);

    protected override void Started() => Node.LocalScale = Vector2.One;

    void Show(Picture? picture, int level) => (icon.Picture, levelText.Value) = (picture, level.Text());
}
