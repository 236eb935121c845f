namespace Marrowgale.Game;

/// <summary>Something that the hero owns, with a star for each of its levels.</summary>
public abstract class PauseGrid : Component
{
    public Image icon { get; init; } = null!;
    public List<Image> levelIconList { get; init; } = null!;

    /// <summary>The unlit star, then the lit one.</summary>
    public List<Picture> levelIconSpList { get; init; } = null!;

    protected void Show(Picture? picture, int level, int maxLevel)
    {
        icon.Picture = picture;
        BattleUi.LightStars(levelIconList, levelIconSpList, level, maxLevel);
    }
}
