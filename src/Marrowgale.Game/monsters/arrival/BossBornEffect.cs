namespace Marrowgale.Game;

/// <summary>The ring of runes in which a boss arrives. It plays once and removes itself.</summary>
public sealed class BossBornEffect : Component
{
    public const float Lifetime = 3;

    public required RigRenderer anim;

    public void show() => anim.Play(0, "animation", loop: false);

    public void hide() => Node.Destroy();

    protected override void Started()
    {
        show();
        CallLater(hide, Lifetime);
    }
}
