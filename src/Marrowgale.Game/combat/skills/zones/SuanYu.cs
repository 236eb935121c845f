namespace Marrowgale.Game;

/// <summary>A puddle of the acid rain.</summary>
public sealed class SuanYu : GroundZone
{
    /// <summary>Seconds that the picture takes to spread, and to dry up.</summary>
    const float FadeTime = 0.2f;

    public required Animator animator;

    public void removeMonster(object? m) => base.removeMonster((Monster)m!);

    protected override void onEvent() => Hear(GameEvent.MonsterDie, removeMonster);

    protected override void Created() => Tween.Scale(animator.Scaled(0.4f), Vector2.One, FadeTime);

    public override void UpdateSelf(float deltaTime)
    {
        base.UpdateSelf(deltaTime);
        animator.Display.Color = Color.White.Faded(Math.Clamp((fm.Row.duration - time) / FadeTime, 0, 1));
    }

    protected override void Expire() => Node.Destroy();
}
