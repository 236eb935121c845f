namespace Marrowgale.Game;

public static partial class Helper
{
    /// <summary>Also true of a monster that no longer exists.</summary>
    public static bool monsterIsDead(Monster? monster) =>
        monster is null || monster.IsDestroyed || monster.hpManager.isDead();
}
