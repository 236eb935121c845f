namespace Marrowgale.Game;

/// <summary>Tries out the clip "daoguang" (blade flash): it plays, vanishes for three seconds, and plays again.</summary>
public sealed class TestAnimator : Component
{
    public required Animator animator;
    public required Renderer sp;

    protected override void Frame()
    {
        if (!animator.Enabled || animator.NormalizedTime < 1)
            return;
        Log.Debug($"播放完毕，要执行的内容{animator.NormalizedTime}");
        animator.Enabled = sp.Enabled = false;
        DelayToInvoke.Instance.Delay(Replay, 3);
    }

    void Replay()
    {
        if (IsDestroyed)
            return;
        animator.Enabled = sp.Enabled = true;
        animator.Play("daoguang");
    }
}
