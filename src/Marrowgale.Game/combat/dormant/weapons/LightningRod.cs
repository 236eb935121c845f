/*
 * Draws a bolt from one unit above the camera's view down to a target, and arms itself only when
 * the tip arrives. updateLine has to come first, as it sets both ends; each Advance then lowers
 * the tip and redraws the line. On arrival needDestroy stops further steps, and destroySelf
 * follows 0.1 seconds later.
 */
namespace Marrowgale.Game;

/// <summary>Lightning that runs down from the top of the screen, and hits when it reaches the ground.</summary>
public sealed class LightningRod : Bullet
{
    const float FallPerStep = 2;

    public required BoltLine lineRenderer;
    public required Template superEffectTemplate;
    public Vector2 targetEndPos;
    public Vector2 targetStartPos;
    public Vector2 curEndPos;
    public bool needDestroy;

    protected override bool HeedsPause => false;

    public override void init() => Armed = false;

    public override void onResume() => Armed = needDestroy = false;

    public void updateLine(Vector2 pos)
    {
        Node.Position = targetEndPos = pos;
        targetStartPos = curEndPos = pos with { Y = Camera.Main.View.Max.Y + 1 };
        lineRenderer.Span(targetStartPos, curEndPos);
    }

    public BulletEffect createSuperEffect()
    {
        var effect = superEffectTemplate.Create<BulletEffect>(Node.Parent);
        effect.Node.Position = Node.Position;
        return effect;
    }

    protected override void Started() { }

    protected override void Advance()
    {
        if (needDestroy)
            return;
        curEndPos.Y -= FallPerStep;
        if (curEndPos.Y <= targetEndPos.Y)
        {
            // The last step can pass the target, so the tip is put back on it: with the target at
            // 0, a tip at 1 goes to -1 and then to 0.
            curEndPos = targetEndPos;
            Armed = needDestroy = true;
            CallLater(destroySelf, 0.1f);
        }
        lineRenderer.Span(targetStartPos, curEndPos);
    }

    protected override void Hit(Monster monster) => monster.hpManager.subHp(1, true, Vector2.Zero);
}
