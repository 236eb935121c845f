namespace Marrowgale.Game;

/// <summary>The two sizes of the view.</summary>
public enum CameraStatus
{
    /// <summary>Zoomed out, so that everything looks smaller.</summary>
    Lessen,
    Unlessen,
}
