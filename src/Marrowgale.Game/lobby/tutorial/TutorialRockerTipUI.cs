namespace Marrowgale.Game;

/// <summary>Shows how to steer, until shortly after the first touch of the first battle.</summary>
public sealed class TutorialRockerTipUI : UIScreen
{
    const float LingerSeconds = 2;

    public Button? btn;

    /// <summary>The drawn stick and hand, which give way at once to the player's own stick; the words linger.</summary>
    public required Node demo;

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
        if (pressed || !Player.IsAlive)
            return;
        pressed = Rocker.GetPressingInfoInPhone(out _);
        if (!pressed)
            return;
        demo.Active = false;
        CallLater(hide, LingerSeconds);
    }

    void open(object? _)
    {
        demo.Active = true;
        show();
    }

    void close(object? _) => hide();
}
