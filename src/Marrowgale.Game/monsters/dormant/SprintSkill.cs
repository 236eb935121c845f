namespace Marrowgale.Game;

/// <summary>A dash without warning, for a monster that never walks. No monster has it.</summary>
public sealed class SprintSkill() : DashSkill(cooldown: 5, Anywhere, windUp: 0)
{
    public static Type mytype => typeof(SprintSkill);

    protected override string RunState => MonsterStates.Attack;

    public override void init(object owner)
    {
        base.init(owner);
        this.owner.monsterMove.setEnableNavAgent(false);
    }

    public override void finish()
    {
        base.finish();
        owner.monsterMove.setEnableNavAgent(false);
    }
}
