using Marrowgale.Game;
using Marrowgale.Protocol;

namespace Marrowgale.Playtest;

/// <summary>A run on a real map with no waves, no weapon and no screens, in which things can be set up by hand.</summary>
public sealed class Sandbox : IDisposable
{
    /// <param name="game">An empty game.</param>
    /// <param name="prepare">Changes the account or the tables before the first run.</param>
    public Sandbox(
        HeadlessGame game,
        Action? prepare = null,
        ThemeId theme = ThemeId.KuWeiSenLin,
        int level = 1
    )
    {
        Game = game;
        var camera = CameraLayout.Build();
        game.Add(
            new Node("Scene").Holding(
                new GameManager { followCamera = camera }.OnNode(),
                camera,
                RockerLayout.Build(),
                WaveLayout.BuildClock()
            )
        );
        game.Step();
        EventManager.Instance.Register(GameEvent.AddUIOpenList, screen => Queued.Add((UIEnum)screen!));
        prepare?.Invoke();
        StartRun(theme, level);
    }

    public HeadlessGame Game { get; }

    /// <summary>The screens that the battle has asked for.</summary>
    public List<UIEnum> Queued { get; } = [];

    public Player Hero => Player.Current;

    public void StartRun(ThemeId theme = ThemeId.KuWeiSenLin, int level = 1)
    {
        (GameInfo.Instance.enterThemeId, GameInfo.Instance.enterLevel) = (theme, level);
        GameManager.Instance.createGame();
        Game.Step();
        MonsterwaveManager.Instance!.Enabled = false;
        LevelTimeManager.Instance.Enabled = false;
        Hero.skillManager.Enabled = false;
    }

    public void EndRun()
    {
        Events.Raise(GameEvent.GameOver);
        GameManager.Instance.destroyCurGame();
        Game.Step();
    }

    public Monster Spawn(MonsterId id, float x, float y)
    {
        var monster = MonsterManager.Instance!.Spawn(id, new(x, y))!;
        Game.Step();
        return monster;
    }

    public Node Drop(MapPickItemID id, float x, float y)
    {
        var pickUp = PickUpLayout.Of(id).Create(MapItemManager.Instance!.pickItemContent);
        pickUp.Position = new(x, y);
        return pickUp;
    }

    public ExpEntity DropGem(int amount, float x, float y, int size = 0) =>
        Cheats.DropGem(GameManager.Instance.expTemplateList[size], amount, new(x, y));

    public void Hurt(int rawDamage) => Events.Raise(GameEvent.PlayerSubHp, rawDamage);

    /// <summary>Holds the joystick in a direction until the game's pointer is released.</summary>
    public void Steer(float x, float y)
    {
        Game.Press(Thumb.Rest);
        Game.MoveTo(Thumb.Rest + new Vector2(x, y) * Thumb.Reach);
    }

    public void Dispose() => Game.Dispose();
}
