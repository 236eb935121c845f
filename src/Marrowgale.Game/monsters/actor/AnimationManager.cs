namespace Marrowgale.Game;

/// <summary>Passes the states that a monster's skills ask for on to its animator.</summary>
public sealed class AnimationManager : Component
{
    public required Entity owner;
    public required Animator animator;

    /// <summary>The marker of a slam's reach.</summary>
    public Renderer? attackTip;
    public AnimationState state;
    public required List<string> animationStateNameList;
    public required string defaultName;

    /// <summary>Shown in place of the idle state, for an owner that walks on after its skills.</summary>
    public string IdleName = MonsterStates.Idle;

    public void setState(string name)
    {
        if (name == MonsterStates.Idle)
            name = IdleName;
        foreach (string known in animationStateNameList)
            animator.SetBool(known, known == name);
    }

    public void stateChange(object? o) => setState((string)o!);

    public void setEnableAttackRangeTip(object? o) => attackTip?.Node.Active = (bool)o!;

    public void resetAnimationState()
    {
        HideRange();
        setState(defaultName);
    }

    protected override void Started()
    {
        resetAnimationState();

        // Or a crowd would march in step.
        animator.Play(defaultName, Chance.Range(0f, 1f));
        owner.Register(EntityEvent.AnimationStateChange, stateChange);
        owner.Register(EntityEvent.SetEnableAttackRangeTip, setEnableAttackRangeTip);
        owner.Register(EntityEvent.AnimationStateReset, resetAnimationState);
        owner.Register(EntityEvent.Die, Freeze);
    }

    void HideRange() => attackTip?.Node.Active = false;

    /// <summary>The dead dissolve in the pose that they fell in, whatever their skill still asks for.</summary>
    void Freeze()
    {
        HideRange();
        owner.RemoveListering(EntityEvent.AnimationStateChange, stateChange);
    }
}
