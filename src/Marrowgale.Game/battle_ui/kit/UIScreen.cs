namespace Marrowgale.Game;

/// <summary>A screen or dialog that waits hidden until it is opened. Build it shown, or it never starts.</summary>
public abstract class UIScreen : Listener
{
    public virtual void show() => Node.Active = true;

    public virtual void hide() => Node.Active = false;

    protected override void Started()
    {
        base.Started();
        hide();
    }
}
