/*
 * Adds images to a scrolling row and clears them by searching the content, with no list of its
 * own.
 */
namespace Marrowgale.Game;

/// <summary>A horizontal list of images.</summary>
public sealed class ScrollViewH : SidewaysScroll
{
    public void add(Image image) => scrollRect.Content.Add(image);

    public void clearContent()
    {
        // The matches are gathered into a list first, so destroying them does not disturb the
        // loop.
        foreach (var image in scrollRect.Content.FindAll<Image>().FindAll(image => image.Node.IsLive))
            image.Node.Destroy();
    }
}
