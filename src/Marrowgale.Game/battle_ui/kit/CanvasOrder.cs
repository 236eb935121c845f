namespace Marrowgale.Game;

/// <summary>The interface's canvases, from the bottom up.</summary>
public enum CanvasOrder
{
    Joystick,
    Hud,
    BattleScreens,
    Lobby,
    LobbyDialogs,
    Entering,
    Loading,
    LoadingError,
    Toasts,
}
