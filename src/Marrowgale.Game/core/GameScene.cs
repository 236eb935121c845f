namespace Marrowgale.Game;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    public static TemplateCatalog Templates { get; } = TemplateCatalog.Of(typeof(GameScene).Assembly);

    /// <summary>Brings the scene to life in the current world.</summary>
    public static void Create() => World.Current.Root.Add(new Camera().OnNode());
}
