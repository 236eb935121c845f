namespace Marrowgale.Playtest;

/// <summary>The worst that the eye must cope with: the last stage's heaviest battle, and a boss's volley on top.</summary>
sealed class HeaviestScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var run = new RiggedRun(studio.StartInLobby(HeavyBattle.Prepare)).Enter();
        new HeavyBattle().Begin();
        var boss = MonsterManager.Instance!.Spawn(MonsterId.Boss4, new(1, 2.4f))!;
        run.Game.Step();
        boss.hpManager.hp = int.MaxValue;

        for (int picture = 1; picture <= 3; picture++)
        {
            double earliest = Time.Now + 2.5;
            run.Game.RunUntil(
                () =>
                {
                    // Held in place, the hero is surrounded.
                    Player.Current.Node.Position = Vector2.Zero;
                    return Time.Now > earliest
                        && run.Screen is null
                        && run.Game.Visible<MonsterBullet>().Count >= 10;
                },
                timeout: 60
            );
            studio.Snap($"battle-{picture}");
        }
    }
}
