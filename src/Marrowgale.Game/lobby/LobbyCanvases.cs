namespace Marrowgale.Game;

/// <summary>The lobby's two canvases. In each, a later screen lies over an earlier one.</summary>
public static class LobbyCanvases
{
    [Template("Prefab/Lobby/Canvas1")]
    public static Node BuildTabs() =>
        Ui.Canvas(
            CanvasOrder.Lobby,
            // Behind everything.
            LobbyBackdrop.Build()
        );

    [Template("Prefab/Lobby/Canvas2")]
    public static Node BuildDialogs() =>
        Ui.Canvas(
            // Screens that cover the header and the bar come first, then the tips, then the tutorial.
            CanvasOrder.LobbyDialogs
        );
}
