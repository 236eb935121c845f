namespace Marrowgale.Game;

/// <summary>A place for a weapon on the <see cref="FailUI"/>.</summary>
public sealed class FailUIWeaponGrid : Component
{
    public required Image icon;
    public required Text levelText;

    public void initFireManager(FireManagerType type) { }

    public void initWeaponItem(WeaponItemType type) { }

    protected override void Started() => Node.LocalScale = Vector2.One;
}
