/*
 * Plays one toast as a chain of tweens, in which growing, rising and fading each start the next
 * step when they end. The last step, hide, puts the toast into ToastManager's pool and switches
 * its node off. The manager later picks an inactive toast from there and calls init again, so init
 * has to undo whatever the last showing changed.
 */
namespace Marrowgale.Game;

/// <summary>One short message that grows, rises and fades.</summary>
public sealed class ToastUI : Component
{
    const float GrowSeconds = 0.2f;
    const float RiseSeconds = 1;
    const float FadeSeconds = 1;

    public required Text text;
    public required Image bg;
    public required Color textColor;

    public ToastType type { get; private set; }

    public static string getDescByType(ToastType type) =>
        type switch
        {
            ToastType.GoldNotEnough => "gold not enough.",
            ToastType.DiamondNotEnough => "diamond not enough.",
            ToastType.OpenAdFail => "open ad fail.",
            ToastType.SettleFail => "The run's rewards could not be saved.",
            ToastType.EnterGameFail => "Could not enter the stage.",
            ToastType.RequestFail => "That did not go through.",
            ToastType.SettleSaved => "The run's rewards are saved.",
            ToastType.RequestInDoubt => "No answer came; asking the server.",
            _ => "",
        };

    public void init(ToastType type)
    {
        show();
        this.type = type;
        // A reused toast ended its last showing faded out, so both colours are set anew.
        text.Color = textColor;
        text.Value = getDescByType(type);
        bg.Color = Color.White;
        Node.LocalPosition = Node.LocalScale = Vector2.Zero;
        big();
    }

    public void show() => Node.Active = true;

    public void hide()
    {
        ToastManager.removeToast(this);
        Node.Active = false;
    }

    void big() => Tween.Scale(Node, Vector2.One, GrowSeconds).Then(up);

    void up() => Tween.MoveY(Node, Screen.Height * 0.25f, RiseSeconds).Then(fadeOut);

    void fadeOut()
    {
        // Both fades last equally long, so one of them is enough to lead on to hide.
        Tween.Fade(text, 0, FadeSeconds);
        Tween.Fade(bg, 0, FadeSeconds).Then(hide);
    }
}
