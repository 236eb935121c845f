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
        SideBySide(studio);
    }

    /// <summary>
    /// Numbers that land at one height over neighbouring monsters, three to a row, each row closer than the last,
    /// until the newest covers the edge of the one before.
    /// </summary>
    static void SideBySide(Studio studio)
    {
        var field = new Sandbox(studio.Empty());
        int[][] rows =
        [
            [155, 56, 99],
            [117, 54, 213],
            [100, 103, 103],
            [8, 42, 142],
            [1555, 699, 6],
        ];
        float[] steps = [64, 56, 48, 40, 52];
        float pixel = Px.Of(1) * Px.FieldScale;
        float Height(int row) => 4.2f - 0.8f * row;
        for (int row = 0; row < rows.Length; row++)
        for (int i = 0; i < 3; i++)
            field.Spawn(MonsterId.Monster1, (i - 1) * steps[row] * pixel, Height(row) - 0.3f);
        // One after another along each row, as a sweeping weapon hits them.
        for (int i = 0; i < 3; i++)
        {
            for (int row = 0; row < rows.Length; row++)
                DamageText.create(
                    new((i - 1) * steps[row] * pixel, Height(row)),
                    rows[row][i],
                    isDamage: true
                );
            field.Game.Run(0.05f);
        }
        studio.Snap("numbers-side-by-side");
    }
}
