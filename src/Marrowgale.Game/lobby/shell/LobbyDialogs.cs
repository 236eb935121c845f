namespace Marrowgale.Game;

/// <summary>
/// The dialogs that lie over the lobby's pages, each on a canvas of that order: the stage awards, the tips, and what
/// a tab opens over itself.
/// </summary>
public static class LobbyDialogs
{
    /// <summary>Whether the player has one open, and so looks at it rather than at the page beneath.</summary>
    public static bool AnyOpen =>
        World
            .Current.Root.FindAll<Canvas>()
            .Exists(canvas =>
                canvas.Order == (int)CanvasOrder.LobbyDialogs
                && canvas.Node.IsLive
                && canvas.Node.FindAll<UIScreen>().Exists(screen => screen.Node.IsLive)
            );
}
