/*
 * Carries one unlock row as a type tag beside an id slot for each kind; slots that a row does not
 * fill stay at Non.
 */
namespace Marrowgale.Game;

/// <summary>One thing that can be unlocked. Only the id that matches <see cref="type"/> counts.</summary>
public sealed class UnlockInfo(
    UnlockType type,
    HeroId heroId = HeroId.Non,
    FireManagerType fireManagerType = FireManagerType.Non,
    WeaponItemType weaponItemType = WeaponItemType.Non,
    MapId mapId = MapId.Non,
    int price = 0,
    AchievementID achievementID = AchievementID.Non
)
{
    public UnlockType type = type;
    public HeroId heroId = heroId;
    public FireManagerType fireManagerType = fireManagerType;
    public WeaponItemType weaponItemType = weaponItemType;
    public int price = price;
    public MapId mapId = mapId;
    public AchievementID achievementID = achievementID;

    /// <summary>
    /// Gives a Weapon row whose weapon id is Non, so the id must be set before the row names
    /// anything.
    /// </summary>
    public UnlockInfo()
        : this(UnlockType.Weapon) { }
}
