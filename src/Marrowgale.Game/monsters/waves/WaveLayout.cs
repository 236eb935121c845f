namespace Marrowgale.Game;

/// <summary>The battle clock, the spawn ring and the warnings of a boss.</summary>
public static class WaveLayout
{
    /// <summary>The clock and the boss warnings, which outlive the runs.</summary>
    public static Node BuildClock() =>
        Ui.Canvas(
            CanvasOrder.Hud,
            Ui.Label().As(out var time),
            new LevelTimeManager { txt = time }.OnNode(),
            new MapEffectManager { bossBornGroundTipTemplate = new(BuildBossMarker) }.OnNode(),
            BuildBossBanner()
        );

    public static Node BuildDirector() =>
        new MonsterwaveManager
        {
            waveTemplate = new(BuildSpawnPoint),
            blockingLayer = ContactLayers.Obstacle,
        }.OnNode();

    // The marker has no picture: a point must not show even when the camera catches up with it.
    static Node BuildSpawnPoint() =>
        new("SpawnPoint")
        {
            Components =
            {
                new Image().As(out var marker),
                new MonsterCreateManager { spriteRenderer = marker },
            },
        };

    // Just below the hero, where it hides neither of the places at which a boss arrives.
    static Node BuildBossBanner()
    {
        var banner = Ui.Image("battle_ui/boss_banner").At(0, -128);
        return banner.Node.Popping().Attach(new BossTipsManager { icon = banner });
    }

    static Node BuildBossMarker() =>
        new("BossMarker")
        {
            Components =
            {
                new RigRenderer("battle/boss_marker")
                    .On(SortingLayers.BulletGround, MonsterTells.GroundOrder)
                    .As(out var anim),
                new BossBornEffect { anim = anim },
            },
        };
}
