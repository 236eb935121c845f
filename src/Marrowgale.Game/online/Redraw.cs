namespace Marrowgale.Game;

/// <summary>
/// What a screen does once the record is the server's again after a request of its own failed in a way that may
/// have changed the account. It is not called once the screen has gone.
/// </summary>
public readonly record struct Redraw(Component Screen, Action Then)
{
    public void Run()
    {
        if (!Screen.IsDestroyed)
            Then();
    }
}
