/*
 * Fades a dead monster out by swapping in a dissolving material and lowering its fade every frame.
 * startDissolve leads to Begin, which stops the animation and sets isDissolving; UpdateSelf then
 * counts fade down and clears the flag at 0. Call reseme before the monster dissolves again, since
 * startDissolve leaves fade where it ended.
 */
namespace Marrowgale.Game;

/// <summary>Freezes a dead monster and crumbles it away within a second.</summary>
public sealed class DissolveControl : GameBehaviour
{
    const float FlashClearSeconds = 0.01f;

    public required Renderer meshRenderer;
    public required Animator animator;
    public Material normal = Material.Plain;
    public Material dissolve = Material.Dissolving();

    /// <summary>From 1, whole, to 0, gone.</summary>
    public float fade { get; private set; } = 1;
    public bool isDissolving { get; private set; }

    public void startDissolve()
    {
        if (isDissolving)
            return;
        dissolve.Sheet = animator.Display.Rig.Sheet;
        // A fill still showing is first replaced by the plain material, and the dissolve follows
        // 0.01 later; without a fill it starts at once.
        if (meshRenderer.Material.ValueOf(Material.FillPhase) == 0)
        {
            Begin();
            return;
        }
        meshRenderer.Material = normal;
        Delay(Begin, FlashClearSeconds);
    }

    /// <summary>Makes the monster whole again.</summary>
    public void reseme()
    {
        StartAnim(animator);
        meshRenderer.Material = normal;
        SetFade(1);
        isDissolving = false;
    }

    public void StopAnim(Animator anim) => anim.Speed = 0;

    public void StartAnim(Animator anim) => anim.Speed = 1;

    public override void UpdateSelf(float deltaTime)
    {
        if (!isDissolving)
            return;
        SetFade(MathF.Max(fade - deltaTime, 0));
        isDissolving = fade > 0;
    }

    void Begin()
    {
        meshRenderer.Material = dissolve;
        StopAnim(animator);
        isDissolving = true;
    }

    void SetFade(float value) => meshRenderer.Set(Material.Fade, fade = value);
}
