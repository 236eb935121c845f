/*
 * Passes its node's size changes on to a single callback. Setting another replaces the first, and
 * null stops the calls.
 */
namespace Marrowgale.Game;

/// <summary>Tells a screen when a laid-out area has changed its size.</summary>
public sealed class ContentSizeFitterExtend : Component
{
    Action? rectTransformDimensionsChangeCb;

    /// <summary>
    /// Setting a callback does not run it; it waits for the next size change.
    /// </summary>
    public void setRectTransformDimensionsChangeCb(Action? callback)
    {
        Log.Debug("setRectTransformDimensionsChangeCb ===");
        rectTransformDimensionsChangeCb = callback;
    }

    protected override void SizeChanged()
    {
        Log.Debug("OnRectTransformDimensionsChange ===");
        if (rectTransformDimensionsChangeCb is null)
            return;
        Log.Debug("OnRectTransformDimensionsChange ===  cb");
        rectTransformDimensionsChangeCb();
    }
}
