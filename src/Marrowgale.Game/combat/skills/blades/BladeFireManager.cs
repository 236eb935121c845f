namespace Marrowgale.Game;

/// <summary>A weapon that slashes to the hero's left and right in turn, beginning on the side that the hero faces.</summary>
public abstract class BladeFireManager : FireManager
{
    protected const string Left = "left";
    protected const string Right = "right";

    /// <summary>From the start of the hero's attack animation to its blow.</summary>
    protected const float WindUp = 0.4f;

    public RigRenderer leftAnim = null!;
    public RigRenderer rightAnim = null!;
    public AttackBox leftBox = null!;
    public AttackBox rightBox = null!;

    /// <summary>The side of the last slash.</summary>
    public string? frontDirection;

    public bool initDisplayed;

    public Renderer meshRendererLeft => leftAnim;
    public Renderer meshRendererRight => rightAnim;
    public Rig superSkeletonDataAsset => leftAnim.Rig;

    protected virtual int SlashCount => BoostedAmount;

    /// <summary>Seconds between two slashes.</summary>
    protected virtual float Gap => 0.2f;

    /// <summary>Every slash after the first is drawn upside down, as a backhand.</summary>
    protected virtual bool HasBackhand => true;

    public static string getDirection() =>
        Wielder.Hero.playerAimationManager.display.Node.LocalScale.X > 0 ? Left : Right;

    public override void init() => updateScale();

    public override void updateUpGradeAfter(object? o)
    {
        if (o is PlayerSkillId id && id == Row.id)
            updateScale();
    }

    public override void updateItemUpGradeAfter(object? o) => ScaleSides(1);

    public override void fireToNearest()
    {
        initDisplay();
        playAnim();
    }

    public void initDisplay() => initDisplayed = true;

    public void playAnim()
    {
        Wielder.PlayAttack();
        AfterWindUp(StartSlashing);
    }

    public IEnumerator<Wait> fire(int v)
    {
        for (int slash = 0; slash < v; slash++)
        {
            if (slash > 0)
                yield return Wait.Seconds(Gap);
            bool left = slash == 0 ? getDirection() == Left : frontDirection != Left;
            Orient(left, backhand: HasBackhand && slash > 0);
            if (left)
                leftDamage();
            else
                rightDamage();
        }
        EndUse();
    }

    public void leftDamage() => Slash(Left, leftAnim, leftBox);

    public void rightDamage() => Slash(Right, rightAnim, rightBox);

    public void updateScale() => ScaleSides(Row.damageRange);

    protected abstract void EndUse();

    protected virtual void AfterWindUp(Action action) => Delay(action, WindUp);

    protected void Orient(bool left, bool backhand)
    {
        float size = MathF.Abs(leftAnim.Node.LocalScale.X);
        (left ? leftAnim : rightAnim).Node.LocalScale = new(left ? size : -size, backhand ? -size : size);
    }

    /// <summary>A side's picture and hit box share a parent, so they grow together.</summary>
    protected void ScaleSides(float scale)
    {
        leftBox.Node.Parent!.Scaled(scale);
        rightBox.Node.Parent!.Scaled(scale);
    }

    void StartSlashing()
    {
        // A wind-up that is counted by the global timer can outlast the run.
        if (!Node.IsDoomed)
            StartRoutine(fire(SlashCount));
    }

    void Slash(string side, RigRenderer anim, AttackBox box)
    {
        frontDirection = side;
        anim.Node.Active = true;
        anim.Play(0, WeaponParts.Clip, loop: false);
        box.damage();
        Events.PlaySound(SoundEffectConfig.DamascusKnife);
    }
}
