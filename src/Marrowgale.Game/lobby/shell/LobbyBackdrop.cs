namespace Marrowgale.Game;

/// <summary>The wall behind the tabs. It comes and goes with the header, so that it never covers a run.</summary>
public sealed class LobbyBackdrop : Listener
{
    public static Node Build() => Wall().Attach(new LobbyBackdrop());

    /// <summary>A screenful of the wall that keeps taps from what lies beneath.</summary>
    public static Node Wall()
    {
        var stones = Ui.Image("lobby/backdrop", Screen.Width, Screen.Height);
        var light = Ui.Image("lobby/vignette", Screen.Width, Screen.Height);
        (stones.Fit, light.Fit) = (ImageFit.Tile, ImageFit.Stretch);
        stones.Node.BlocksPointer = true;
        return stones.Holding(light);
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenStartUI, _ => Node.Active = true);
        Hear(GameEvent.CloseStartUI, _ => Node.Active = false);
    }
}
