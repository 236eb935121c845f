/*
 * Answers pointer events by tweening the scale of tweenTarget. Started records the target's
 * resting scale once, and hover and press multiply that scale, so repeated presses do not add up.
 * showAnim and hideAnim tween to fixed scales instead.
 */
namespace Marrowgale.Game;

/// <summary>Scales a button a little while it is hovered or pressed.</summary>
public sealed class ButtonScale : Component, IPointerHover, IPointerPress
{
    const float HiddenScale = 0.8f;

    /// <summary>What is scaled; by default the button's own node.</summary>
    public Node? tweenTarget;
    public bool showHover;
    public Vector2 hover = new(1.03f);
    public float hoverDuration = 0.2f;
    public bool showPressed;
    public Vector2 pressed = new(0.97f);
    public float pressedDuration = 0.2f;

    Vector2 _mScale;
    bool _mStarted;
    bool _isPressed;

    public void PointerEnter() => OnHover(true);

    public void PointerExit() => OnHover(false);

    public void PointerDown() => OnPress(true);

    public void PointerUp() => OnPress(false);

    public void OnHover(bool over)
    {
        // While the button is held, hovering must not override the pressed scale.
        if (!Enabled || !showHover || _isPressed)
            return;
        Started();
        ScaleTo(over ? _mScale * hover : _mScale, hoverDuration);
    }

    public void OnPress(bool down)
    {
        // Recorded before the checks, so that hovering knows of the press even when press scaling
        // is off.
        _isPressed = down;
        if (!Enabled || !showPressed)
            return;
        // A pointer event may come before the component has started; calling this again later does
        // nothing.
        Started();
        // On release a button that is still selected goes to its hover scale, any other to its
        // resting scale.
        var released = Pointer.Current.Selected == Node ? hover : Vector2.One;
        ScaleTo(_mScale * (down ? pressed : released), pressedDuration);
    }

    public void showAnim() => ScaleTo(Vector2.One, pressedDuration);

    public void hideAnim() => ScaleTo(new(HiddenScale), pressedDuration);

    public void setHideScale() => Node.LocalScale = new(HiddenScale);

    protected override void Started()
    {
        if (_mStarted)
            return;
        _mStarted = true;
        tweenTarget ??= Node;
        _mScale = tweenTarget.LocalScale;
    }

    void ScaleTo(Vector2 scale, float seconds)
    {
        Started();
        Tween.Scale(tweenTarget!, scale, seconds).With(Ease.InOut);
    }
}
