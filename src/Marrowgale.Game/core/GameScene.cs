/*
 * Assembles the scene's node tree under the world's root and holds the catalog of templates found
 * in this assembly. The order of the children matters: GameManager comes first, so its Started
 * publishes the instance and loads the rule tables before the later parts start.
 */
namespace Marrowgale.Game;

/// <summary>The game's one scene. Its parts start in the order in which they stand here.</summary>
public static class GameScene
{
    public static TemplateCatalog Templates { get; } = TemplateCatalog.Of(typeof(GameScene).Assembly);

    /// <summary>Fills the current world.</summary>
    public static void Create()
    {
        // Built ahead of the tree because GameManager requires it; the same camera is then added
        // as a child, not a second one.
        var camera = CameraLayout.Build();
        var root = new GameManager { followCamera = camera }.OnNode();
        World.Current.Root.Add(
            new Node("Scene")
            {
                Children =
                {
                    root,
                    camera,
                    new SoundEffectPlayer().OnNode(),
                    new Server().OnNode(),
                    new SignInManager().OnNode(),
                    new AdManager().OnNode(),
                    WaveLayout.BuildClock(),
                    RockerLayout.Build(),
                    HudLayout.Build(root),
                    BattleScreensLayout.Build(),
                    LoadingLayout.BuildEntering(),
                    LoadingLayout.BuildTitle(),
                    LoadingLayout.BuildError(),
                    SpriteManagerLayout.Build(),
                    ToastLayout.BuildManager(),
                },
            }
        );
    }
}
