namespace Marrowgale.Game;

/// <summary>A horizontal list that remembers what was added to it.</summary>
public sealed class ScrollViewControl : SidewaysScroll
{
    readonly List<Node> list = [];

    public void add(Node item)
    {
        list.Add(scrollRect.Content.Add(item));
        scrollRect.NormalizedPosition = Vector2.Zero;
    }

    public void clearContent()
    {
        list.ForEach(item => item.Destroy());
        list.Clear();
    }
}
