namespace Marrowgale.Playtest;

/// <summary>A <see cref="Sandbox"/> for watching monsters: the hero neither levels nor falls, and the hits on it are noted.</summary>
public sealed class Arena : IDisposable
{
    /// <param name="waves">Whether the stage's waves run; otherwise monsters come only by <see cref="Spawn"/>.</param>
    public Arena(
        ThemeId theme = ThemeId.KuWeiSenLin,
        int level = 1,
        bool waves = false,
        HeadlessOptions? options = null
    )
    {
        Game = new Sandbox(HeadlessGame.Empty(options), theme: theme, level: level).Game;
        Director.Enabled = LevelTimeManager.Instance.Enabled = waves;
        Player.Current.playerInfo.removeEvent();
        EventManager.Instance.Register(GameEvent.PlayerSubHp, damage => Hits.Add((int)damage!));
    }

    public HeadlessGame Game { get; }

    /// <summary>The raw damage of every hit on the hero.</summary>
    public List<int> Hits { get; } = [];

    public MonsterManager Monsters => MonsterManager.Instance!;
    public MonsterwaveManager Director => MonsterwaveManager.Instance!;
    public Vector2 Hero => Player.Current.Node.Position;

    public void KillAll() => Monsters.getAll().ForEach(Cheats.Kill);

    public Monster Spawn(MonsterId id, Vector2 position) => Monsters.Spawn(id, position)!;

    /// <summary>Takes a monster off the field without a death.</summary>
    public void Remove(Monster monster) => monster.hpManager.forceDestroy();

    public void PlaceHero(Vector2 position) => Player.Current.Node.Position = position;

    /// <summary>Sets the clock to the beginning of a wave, counted from 0.</summary>
    public void StartWave(int index)
    {
        var clock = LevelTimeManager.Instance;
        (clock.m, clock.monsterTime) = (index, index * clock.monsterGroupInterval);
        Director.initMinute();
        Director.setMinute(index);
    }

    /// <summary>Runs the game, and measures how far a monster gets meanwhile.</summary>
    public float Travel(Monster monster, float seconds)
    {
        var start = monster.Node.Position;
        Game.Run(seconds);
        return Vector2.Distance(start, monster.Node.Position);
    }

    public List<T> All<T>()
        where T : Component => Game.All<T>();

    public void Dispose() => Game.Dispose();
}
