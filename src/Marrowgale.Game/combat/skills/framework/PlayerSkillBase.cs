/*
 * A level change swaps in that level's table row, copies its cooldown to cd and tells the owner,
 * so id and owner must be set before setLevel runs.
 */
namespace Marrowgale.Game;

/// <summary>One of the hero's weapons: a cooldown slot with a level and the table row of that level.</summary>
public abstract class PlayerSkillBase : SkillBase
{
    public Entity owner = null!;
    public int level;
    public PlayerSkillId id;
    public PlayerSkillInfo info = null!;

    /// <summary>
    /// Until info is set, the cap comes from the level 1 row, which must exist for this id.
    /// </summary>
    public int maxLevel => (info ?? PlayerSkillConfig.getInfoById(id, 1)!).maxLevel;

    public override float getCD() => Player.Current.battlePropertyManager.getSkillCD(cd);

    public void addLevel()
    {
        if (isMaxLevel())
            return;
        Log.Debug($"{id}  技能升级");
        setLevel(level + 1);
        Log.Debug($"cd ::  {cd}");
    }

    public void setLevel(int v)
    {
        // A level above the cap is lowered to it: 9 with a cap of 5 gives 5.
        level = Math.Min(v, maxLevel);
        info = PlayerSkillConfig.getInfoById(id, level)!;
        cd = info.cd;
        owner.TriggerEvent(EntityEvent.SkillUpgrade, id);
    }

    public bool isMaxLevel() => level >= maxLevel;

    public int getLevel() => level;

    public Entity getOwner() => owner;

    public void setOwner(Entity owner) => this.owner = owner;

    public void setInfo(PlayerSkillInfo info) => this.info = info;
}
