namespace Marrowgale.Game;

/// <summary>One of the six places for a skill or a passive item.</summary>
public abstract class SlotGrid : Component
{
    public const int Count = 6;

    public Image bg { get; init; } = null!;
    public Image icon { get; init; } = null!;

    /// <summary>The empty slot, then the filled one.</summary>
    public List<Picture> bgSpList { get; init; } = null!;

    /// <param name="picture">Null for an empty slot.</param>
    protected void Show(Picture? picture)
    {
        icon.Picture = picture;
        icon.Node.Active = picture is not null;
        bg.Picture = bgSpList[picture is null ? 0 : 1];
    }
}
