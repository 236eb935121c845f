namespace Marrowgale.Game;

/// <summary>The keys of an actor's own bus. A comment names the arguments of those that carry any.</summary>
public enum EntityEvent
{
    SubHp, // int hit points left, int maximum
    AddHp, // int amount
    Die,
    Resurrect,
    AddBuff,
    RemoveBuff, // BuffId
    AddBuffFinish,
    RemoveBuffFinish,
    AddSkill, // PlayerSkillId
    SubSkill,
    AddPassiveness, // PlayerAssistId
    SubPassiveness, // PlayerAssistId
    BeAttack,
    Attack,
    ImmuneDamage,
    InvincibleImmuneDamage,
    MonsterBeAttack, // the Monster
    Resurgence,
    ResurgenceEnd,
    AnimationStateChange, // string state
    SetEnableAttackRangeTip, // bool
    AnimationStateReset,
    SkillUpgrade, // PlayerSkillId
}
