namespace Marrowgale.Game;

/// <summary>A cooldown slot of the hero or a monster. The cooldown runs from the end of one use to the next.</summary>
public abstract class SkillBase
{
    /// <summary>The cooldown of a skill that its manager never starts.</summary>
    public const float NeverCd = -1;

    public float cd;

    /// <summary>For a monster's skill: the hero must be no farther away than this.</summary>
    public float useSkilMinDistance;

    /// <summary>Seconds of cooldown counted so far.</summary>
    public float time;

    /// <summary>False while a use is running.</summary>
    public bool finished = true;

    public static SkillBase create(Type type) => (SkillBase)Activator.CreateInstance(type)!;

    /// <summary>Binds the skill to its entity and sets its cooldown.</summary>
    public abstract void init(object owner);

    /// <summary>Runs in every tick of a use.</summary>
    public virtual void onUpdate(float deltaTime) { }

    public virtual bool onCanUse() => true;

    public abstract void use();

    public abstract void finish();

    public virtual float getCD() => cd;

    public void Update(float deltaTime)
    {
        if (GameManager.Instance.pause)
            return;
        if (finished)
            time += deltaTime;
        else
            onUpdate(deltaTime);
    }

    public bool canUse() => cd != NeverCd && time >= getCD() && finished && onCanUse();

    public void resetCD() => time = 0;

    public bool isFinished() => finished;
}
