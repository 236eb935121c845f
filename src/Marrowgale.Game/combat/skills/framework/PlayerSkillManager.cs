/*
 * Tracks which skills the hero owns and works out what can come next. At the start, init adds the
 * default weapon and then listens for AddSkill on the owner. Each id goes through addById, which
 * raises an owned skill by a level or creates a new one from its class. For an offer,
 * getUpgradeSkillList pools the next levels of owned skills with skills still to be learnt, then
 * draws from the pool by weight.
 */
namespace Marrowgale.Game;

/// <summary>The hero's skills, and the offer that a level-up makes.</summary>
public sealed partial class PlayerSkillManager : SkillManager
{
    public const int maxSkillCount = 6;

    const int OfferSize = 3;

    public PlayerInfo playerInfo = null!;

    public override void init()
    {
        addDefault();
        // The cast picks the overload that takes an object and unboxes it to a PlayerSkillId.
        owner.Register(EntityEvent.AddSkill, (Action<object?>)addById);
    }

    public void addDefault()
    {
        Log.Debug("添加默认武器");
        if (GameManager.IsDebugBuild)
            AddDebugSkills(GameManager.Instance);
        else
            addById(playerInfo.heroInfo.defaultSkillId);
    }

    /// <summary>Gives the hero a skill, or its next level; null for an id that has no class.</summary>
    public PlayerSkillBase? addById(PlayerSkillId id)
    {
        if (getSkillById(id) is { } skill)
            skill.addLevel();
        else if (getSkillTypeById(id) is { } type)
            skill = (PlayerSkillBase)add(type);
        else
        {
            Log.Warning($"The skill {id} has no class.");
            return null;
        }
        Events.Raise(GameEvent.AddSkill, skill.info);
        return skill;
    }

    public void addById(object? id) => addById((PlayerSkillId)id!);

    public PlayerSkillBase? getSkillById(PlayerSkillId id)
    {
        foreach (PlayerSkillBase skill in list)
        {
            if (skill.info.id == id)
                return skill;
        }
        return null;
    }

    public PlayerSkillInfo? getSkillByIndex(int index) =>
        (list.ElementAtOrDefault(index) as PlayerSkillBase)?.info;

    public bool isMax() => list.Count == maxSkillCount;

    /// <summary>
    /// With fewer than six skills this is false, even if each is at its top level.
    /// </summary>
    public bool allIsMaxLevel() =>
        isMax() && list.TrueForAll(static skill => ((PlayerSkillBase)skill).isMaxLevel());

    /// <summary>Up to three rows; an entry is null where only rows without weight were left.</summary>
    public List<PlayerSkillInfo?> getUpgradeSkillList()
    {
        var candidates = list.Cast<PlayerSkillBase>()
            .Where(skill => !skill.isMaxLevel())
            .Select(skill => PlayerSkillConfig.getInfoById(skill.id, skill.level + 1))
            .OfType<PlayerSkillInfo>()
            .ToList();
        // New skills join only while a slot is free. DistinctBy keeps the first row of each id in
        // table order, so a skill with five levels is still one candidate.
        if (!isMax())
            candidates.AddRange(PlayerSkillConfig.list.Where(CanBeLearnt).DistinctBy(row => row.id));

        List<PlayerSkillInfo?> offer = [];
        // With no candidates the offer is empty rather than filled with nulls.
        while (offer.Count < OfferSize && candidates.Count > 0)
            offer.Add(getSkillInfoByWeight(candidates));
        return offer;
    }

    public PlayerSkillInfo? getSkillInfoByWeight(List<PlayerSkillInfo> list) => WeightedRow.Draw(list);

    bool CanBeLearnt(PlayerSkillInfo row)
    {
        if (getSkillById(row.id) is not null)
            return false;
        // An ordinary row passes at once. For a super skill, a base that is not owned gives null,
        // which is not true, so the row is refused.
        return !row.isSuperSkill
            || getSkillById(row.baseId)?.isMaxLevel() == true
                && Player.Current.assistManager.has(row.playerAssistId);
    }

    void AddDebugSkills(GameManager debug)
    {
        var first = addById(
            debug.defaultSkill == PlayerSkillId.Non ? playerInfo.heroInfo.defaultSkillId : debug.defaultSkill
        );
        // A level of 0 keeps the one that addById gave.
        if (debug.defaultSkillLevel > 0)
            first?.setLevel(debug.defaultSkillLevel);
        // Zip stops at the shorter list: three skills with two levels add only two.
        foreach (var (id, level) in debug.playerSkills.Zip(debug.skillLevels))
            addById(id)?.setLevel(level);
    }
}
