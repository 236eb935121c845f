using Marrowgale.Game;

namespace Marrowgale.Playtest;

/// <summary>
/// A run of the real game for tests and pictures of its screens. Screens are worked with the pointer; the fight
/// between them is cut short by cheating.
/// </summary>
public sealed class RiggedRun(HeadlessGame game) : IDisposable
{
    public HeadlessGame Game => game;

    public PlayerInfo Hero => Player.Current.playerInfo;

    /// <summary>The open battle screen, if any. Two at once are a fault.</summary>
    public BattleScreen? Screen => game.Visible<BattleScreen>().SingleOrDefault();

    public Node PauseButton => GameUI.Instance!.Node.FindAll<Button>().Single();

    /// <summary>Goes from the stage tab into the furthest open stage.</summary>
    public RiggedRun Enter()
    {
        game.Tap("Start");
        game.RunUntil(() => !game.Shows<EnterGameLoadingUI>(), timeout: 30);
        return this;
    }

    /// <summary>Waits until a screen has opened and takes taps.</summary>
    public T Await<T>()
        where T : BattleScreen
    {
        game.RunUntil(() => Screen is T);
        game.Run(0.6f);
        return (T)Screen!;
    }

    /// <summary>Takes the first card of the open choice.</summary>
    public void TakeCard()
    {
        var card = Screen!.Node.FindAll<Button>()[0];
        game.RunUntil(() => card.IsUsable);
        game.Tap(card);
    }

    public void GainLevels(int levels = 1) => Hero.GainLevels(levels);

    /// <summary>Hits the hero until it falls, which outlasts the protection of a revive.</summary>
    public void Die() =>
        game.RunUntil(() =>
        {
            Events.Raise(GameEvent.PlayerSubHp, 100_000);
            return Hero.isDead;
        });

    /// <summary>Lets the battle run with the hero kept alive, taking whatever card comes first.</summary>
    public void Fight(Func<bool> until, bool slaying = false) =>
        game.RunUntil(
            () =>
            {
                if (until())
                    return true;
                if (Screen is UpgradeUI or BoxUI)
                    TakeCard();
                if (Hero.hp < Hero.maxHp / 2)
                    Events.Raise(GameEvent.PlayerAddHp, Hero.maxHp);
                if (slaying)
                    MonsterManager.Instance!.getAll().ForEach(Slay);
                return false;
            },
            timeout: 400
        );

    /// <summary>Slays every wave as it comes, up to and including the last boss.</summary>
    public void ClearStage() => Fight(() => MonsterManager.Instance!.BossBoxList.Count > 0, slaying: true);

    public BossAwardUI OpenBossChest()
    {
        Player.Current.Node.Position = MonsterManager.Instance!.BossBoxList[0].Position;
        Fight(() => Screen is BossAwardUI);
        return Await<BossAwardUI>();
    }

    public void Dispose() => game.Dispose();

    static void Slay(Monster monster)
    {
        if (!monster.hpManager.isDead())
            monster.Kill();
    }
}
