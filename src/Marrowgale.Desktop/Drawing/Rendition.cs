namespace Marrowgale.Desktop;

/// <summary>One way of rasterising a picture, and how far that has come.</summary>
/// <param name="zoom">Its size against the picture's own.</param>
sealed class Rendition(Picture picture, float zoom)
{
    public Picture Picture => picture;
    public float Zoom => zoom;

    /// <summary>So large that it is only kept while it is shown.</summary>
    public bool IsTransient => IsScreenSized(picture) && zoom >= 1;

    /// <summary>Only a sharper or smoother form of another that is always there.</summary>
    public bool IsOptional => zoom != 1 && !IsScreenSized(picture);

    public AtlasRegion? Region { get; set; }

    /// <summary>It has no edges, so it serves for every other size as well.</summary>
    public bool IsSoft { get; set; }

    /// <summary>Whether it is on its way from the background.</summary>
    public bool IsOrdered { get; set; }

    public int LastWanted { get; private set; }

    /// <summary>For how many frames in a row it has been wanted.</summary>
    public int Streak { get; private set; }

    public static bool IsScreenSized(Picture picture) =>
        picture.Size.X * picture.Size.Y > Screen.Width * Screen.Height / 2;

    public void Want(int frame)
    {
        if (frame != LastWanted)
            (Streak, LastWanted) = (frame == LastWanted + 1 ? Streak + 1 : 1, frame);
    }
}
