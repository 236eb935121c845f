namespace Marrowgale.Game;

/// <summary>
/// A model of a run's inventory and stats that is built on the weapon catalogue instead of the skill table. No
/// battle uses it.
/// </summary>
public sealed partial class PropertyManager
{
    public readonly PlayerInfo playerInfo;
    public readonly List<FireManagerInfo> fireManagerInfos = [];
    public readonly List<WeaponAssistItemInfo> weaponAssistItemInfos = [];

    /// <summary>With this many weapons, or this many items, no new one is offered.</summary>
    public int fireManagerMaxAmount = 6;
    public int remainresurrectionAmount;

    public PropertyManager(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        EventManager.Instance.Register(GameEvent.AddRemainresurrectionAmount, addRemainresurrectionAmount);
        EventManager.Instance.Register(GameEvent.SubRemainresurrectionAmount, subRemainresurrectionAmount);
    }

    static SingleGameAchievementConditionStatisticsData Statistics =>
        GameInfo.Instance.achievementManager.Run;

    public void init() { }

    public void removeEvent()
    {
        EventManager.Instance.RemoveListering(
            GameEvent.AddRemainresurrectionAmount,
            addRemainresurrectionAmount
        );
        EventManager.Instance.RemoveListering(
            GameEvent.SubRemainresurrectionAmount,
            subRemainresurrectionAmount
        );
    }

    public void addRemainresurrectionAmount(object? amount) => remainresurrectionAmount += (int)amount!;

    public void subRemainresurrectionAmount(object? amount) => remainresurrectionAmount -= (int)amount!;

    /// <summary>Takes a new weapon, or raises the level of an owned one.</summary>
    public void addFireManagerByType(FireManagerType type)
    {
        if (WeaponConfig.getWeaponInfoByFireManagerType(type) is not { } row)
            return;
        if (getFireManagerByType(type) is { } owned)
            owned.addLevel();
        else
            fireManagerInfos.Add(new(type, this));
        Statistics.addAchievementWeaponCondition(type, getFireManagerLevelByType(type));
        Discover(row.bookId);
    }

    /// <summary>Takes a new item, or raises the rank of an owned one.</summary>
    public void addWeaponItemByType(WeaponItemType type)
    {
        if (WeaponItemConfig.getWeaponItemInfoByType(type) is not { } row)
            return;
        if (getWeaponItemByType(type) is { } owned)
            owned.addLevel();
        else
            weaponAssistItemInfos.Add(new(type));
        Statistics.addAchievementWeaponItemCondition(type, getWeaponItemLevelByType(type));
        Discover(row.bookId);
    }

    public void upgradeSuperWeapon(FireManagerType type)
    {
        if (getFireManagerByType(type) is not { } weapon)
            return;
        weapon.superWeapon = true;
        Events.Raise(GameEvent.UpSuper, type);
        Discover(WeaponConfig.getWeaponInfoByFireManagerType(type)?.superBookId ?? BookId.Non);
    }

    public bool hasFireManagerBytype(FireManagerType type) => getFireManagerByType(type) is not null;

    public FireManagerInfo? getFireManagerByType(FireManagerType type) =>
        fireManagerInfos.Find(weapon => weapon.type == type);

    public int getFireManagerLevelByType(FireManagerType type) => getFireManagerByType(type)?.level ?? 0;

    public bool hasWeaponItemByType(WeaponItemType type) => getWeaponItemByType(type) is not null;

    public WeaponAssistItemInfo? getWeaponItemByType(WeaponItemType type) =>
        weaponAssistItemInfos.Find(item => item.type == type);

    public int getWeaponItemLevelByType(WeaponItemType type) => getWeaponItemByType(type)?.level ?? 0;

    public List<FireManagerInfo> getFireManagerInfos() => fireManagerInfos;

    public List<WeaponAssistItemInfo> getWeaponAssistItemInfos() => weaponAssistItemInfos;

    static void Discover(BookId id)
    {
        // Two items have no codex entry, and must not count towards it.
        if (id != BookId.Non)
            Events.Raise(GameEvent.AddBook, id);
    }
}
