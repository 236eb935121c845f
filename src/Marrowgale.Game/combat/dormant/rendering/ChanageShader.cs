namespace Marrowgale.Game;

/// <summary>Tries out the dissolve: it begins after five seconds, and ten later the picture is back.</summary>
public sealed class ChanageShader : Component
{
    public required Renderer meshRenderer;
    public required DissolveControl dissolveControl;
    public Material m_normal = Material.Plain;
    public Material m_diss = Material.Dissolving();
    public Material? material;

    protected override void Started() => StartRoutine(Demonstrate());

    IEnumerator<Wait> Demonstrate()
    {
        yield return Wait.Seconds(5);
        meshRenderer.Material = m_diss;
        dissolveControl.startDissolve();
        yield return Wait.Seconds(10);
        meshRenderer.Material = m_normal;
    }
}
