namespace Marrowgale.Game;

/// <summary>The room between the header and the bottom bar, measured from the screen's centre.</summary>
public static class TabArea
{
    public const float HeaderHeight = 130;
    public const float BarHeight = 140;
    public const float Top = Screen.Height / 2f - HeaderHeight;

    /// <summary>The chosen tab's plate rises 30 above this.</summary>
    public const float Bottom = BarHeight - Screen.Height / 2f;
}
