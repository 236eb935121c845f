namespace Marrowgale.Game;

/// <summary>Shows how to steer, until shortly after the first touch of the first battle.</summary>
public sealed class TutorialRockerTipUI : UIScreen
{
    public Button? btn;

    bool pressed;

    public void click() { }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenTutorialRockerTipUI, open);
        Hear(GameEvent.CloseTutorialRockerTipUI, close);

        // A first run can end without a single touch.
        Hear(GameEvent.GameOver, close);
    }

    protected override void Frame()
    {
        if (pressed || !HeroIsAlive)
            return;
        pressed = GetPressingInfoInPhone(out _);
        if (pressed)
            CallLater(hide, 2);
    }

    static bool HeroIsAlive => Player.Instance is { playerInfo.isDead: false };

    /// <summary>The one touch is the left mouse button, so both tests ask the same pointer.</summary>
    static bool GetPressingInfoInPhone(out Vector2 position) => GetPressingInfoInEditor(out position);

    static bool GetPressingInfoInEditor(out Vector2 position)
    {
        position = Pointer.Current.Position;
        return Pointer.Current.IsPressed;
    }

    void open(object? _) => show();

    void close(object? _) => hide();
}
