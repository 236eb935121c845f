/*
 * Keeps four lists of open things, one per kind, and answers questions about them. The constructor
 * fills them from the default rows of UnLockConfig and then registers for events, which add
 * heroes, weapons and items while the game runs. Both routes end in the typed add methods, the
 * event route through overloads that unbox the payload first. Nothing here takes an entry out
 * again.
 */
namespace Marrowgale.Game;

/// <summary>The heroes, weapons, items and maps that are open: the defaults, and what achievements add.</summary>
public sealed class UnlockManager
{
    public readonly List<FireManagerType> unlockFireManagerList = [];
    public readonly List<HeroId> unlockHeroList = [];
    public readonly List<WeaponItemType> unlockWeaponItemList = [];
    public readonly List<MapId> unlockMapList = [];

    public UnlockManager() => init();

    public void initDefaultUnlock()
    {
        foreach (var row in UnLockConfig.unlockInfoDefaultList)
        {
            // Reads the one id that the row's type calls for; taking another slot would add its
            // Non default to a list.
            switch (row.type)
            {
                case UnlockType.Weapon:
                    addUnlockFireManager(row.fireManagerType);
                    break;
                case UnlockType.WeaponItem:
                    addUnlockWeaponItem(row.weaponItemType);
                    break;
                case UnlockType.Hero:
                    addUnlockHero(row.heroId);
                    break;
                case UnlockType.Map:
                    addUnlockMap(row.mapId);
                    break;
            }
        }
    }

    public void addUnlockFireManager(FireManagerType type) => unlockFireManagerList.AddOnce(type);

    /// <summary>
    /// Unboxes an event's payload, so the sender must pass a FireManagerType; null satisfies the
    /// signature but throws at the cast.
    /// </summary>
    public void addUnlockFireManager(object? type) => addUnlockFireManager((FireManagerType)type!);

    public void addUnlockHero(HeroId id) => unlockHeroList.AddOnce(id);

    public void addUnlockHero(object? id) => addUnlockHero((HeroId)id!);

    public void addUnlockWeaponItem(WeaponItemType type) => unlockWeaponItemList.AddOnce(type);

    public void addUnlockWeaponItem(object? type) => addUnlockWeaponItem((WeaponItemType)type!);

    public void addUnlockMap(MapId id) => unlockMapList.AddOnce(id);

    public void addUnlockMap(object? id) => addUnlockMap((MapId)id!);

    public bool heroIsUnlock(HeroId id) => unlockHeroList.Contains(id);

    public bool weaponIsUnlock(FireManagerType type) => unlockFireManagerList.Contains(type);

    public bool weaponItemIsUnlock(WeaponItemType type) => unlockWeaponItemList.Contains(type);

    public bool mapIsUnlock(MapId id) => unlockMapList.Contains(id);

    /// <summary>
    /// Hands out the live list, not a copy, so a caller that changes it changes what weaponIsUnlock
    /// answers.
    /// </summary>
    public List<FireManagerType> getUnlockFireManagerList() => unlockFireManagerList;

    public List<WeaponItemType> getUnlockWeaponItemList() => unlockWeaponItemList;

    public List<HeroId> getUnlockHeroList() => unlockHeroList;

    public List<MapId> getUnlockMapList() => unlockMapList;

    void init()
    {
        // The defaults go in before the listeners, so events add to lists that already hold them.
        initDefaultUnlock();
        EventManager.Instance.Register(GameEvent.UnlockHero, addUnlockHero);
        EventManager.Instance.Register(GameEvent.UnlockWeapon, addUnlockFireManager);
        EventManager.Instance.Register(GameEvent.UnlockWeaponItem, addUnlockWeaponItem);
    }
}
