/*
 * Plays four runs one after another and photographs the HUD and the battle screens as they come
 * up. The steps in a run depend on their order: a RiggedRun helper brings the battle to a screen,
 * Await waits until it takes taps, Snap takes the picture, and a tap or TakeCard moves on. Network
 * faults are set before the action whose request they hit, which holds a screen in its waiting
 * state long enough for a picture. ReadmeVerb looks up some of these pictures by name.
 */
using Marrowgale.Game;
using Marrowgale.Protocol;

namespace Marrowgale.Playtest;

/// <summary>The HUD and every battle screen, over a run that is won in the forest and one that is lost in the mine.</summary>
sealed class BattleScreensScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        Win(studio, Enter(studio, ThemeId.KuWeiSenLin));
        Lose(studio, Enter(studio, ThemeId.ShenMiKuangMai));
        AdvertisedDraw(studio, Enter(studio, ThemeId.KuWeiSenLin));
        FullestPause(studio);
    }

    /// <summary>The pause at its tallest: six skills, six items, and the loot of a stage with the most bosses.</summary>
    static void FullestPause(Studio studio)
    {
        var run = new RiggedRun(studio.StartInLobby(Stage.Parse("2-10").Unlock)).Enter();
        // Gather's levels go round from 1 to 5, so the sixth weapon is at level 1 again, and the
        // four bosses bring four different kinds of drawing.
        run.Gather(SlotGrid.Count, PlayerAssistManager.maxAssistCount, Cheats.MostBosses);
        // Besides letting time pass, this takes the cards of any choice that opens and returns
        // with no screen open, so the pause button can be tapped.
        FightFor(run, 1);
        run.Game.Tap(run.PauseButton);
        run.Await<PauseUI>();
        studio.Snap("pause-fullest");
    }

    /// <summary>A run of its own, so that the new draw leaves the other pictures as they were.</summary>
    static void AdvertisedDraw(Studio studio, RiggedRun run)
    {
        FightFor(run, 2);
        run.GainLevels();
        var choice = run.Await<UpgradeUI>();
        run.Game.Tap(choice.freeBtn.Node);
        run.Game.Run(1);
        studio.Snap("level-up-advertisement");
        run.Game.AwaitReplies();
        run.TakeCard();

        run.Game.EditAccount(account => account.Diamond = 100);
        run.GainLevels();
        choice = run.Await<UpgradeUI>();
        run.Game.Network.Fail("/refreshSkill", Fault.DropReply, times: 3);
        run.Game.Tap(choice.costBtn.Node);
        run.Game.Run(1);
        studio.Snap("level-up-waiting");
        run.Game.Run(LongWait.Patience);
        studio.Snap("level-up-waiting-long");
        run.Game.AwaitReplies();
    }

    static RiggedRun Enter(Studio studio, ThemeId theme) =>
        new RiggedRun(
            studio.StartInLobby(account => (account.Theme, account.Tutorial) = (theme, TutorialStep.Finish))
        ).Enter();

    static void Win(Studio studio, RiggedRun run)
    {
        var game = run.Game;
        FightFor(run, 6);
        run.GainLevels();
        run.Await<UpgradeUI>();
        studio.Snap("level-up");
        run.TakeCard();

        MonsterManager.Instance!.createBox(Player.Current.Node.Position);
        // Fight tests this condition before it takes a card, so the chest's screen is still open
        // for the picture.
        run.Fight(() => run.Screen is BoxUI);
        run.Await<BoxUI>();
        studio.Snap("chest");
        run.TakeCard();

        run.GainLevels(4);
        Events.Raise(GameEvent.GetGold, 135);
        MonsterManager.Instance.createBox(new(-6, 2));
        MonsterManager.Instance.createBox(new(1, 7));
        FightFor(run, 24);
        FillBar(run);
        studio.Snap("hud");

        ShowSuperSkill(studio, run);
        // Must come before OpenBossChest, which puts the hero on the first boss chest and needs
        // one to be on the field.
        run.ClearStage();
        FightFor(run, 0.5f);
        if (run.Screen is null)
        {
            game.Tap(run.PauseButton);
            run.Await<PauseUI>();
            studio.Snap("pause");
            game.Tap("Resume");
        }

        run.OpenBossChest();
        FillBar(run);
        studio.Snap("boss-award");
        game.Tap("Triple");
        game.Run(0.6f);
        studio.Snap("boss-award-tripled");
        game.Tap("Collect");
        run.Await<SettleUI>();
        studio.Snap("victory");
    }

    static void ShowSuperSkill(Studio studio, RiggedRun run)
    {
        run.GainLevels();
        var choice = run.Await<UpgradeUI>();
        // Puts a fixed skill on the second card, so that the picture does not depend on what was
        // drawn.
        choice.gridList[1].init(PlayerSkillConfig.getInfoById(PlayerSkillId.YanBaoShu, 1));
        run.Game.Step();
        studio.Snap("level-up-super");
        run.TakeCard();
    }

    static void Lose(Studio studio, RiggedRun run)
    {
        var game = run.Game;
        game.Tap(run.PauseButton);
        run.Await<PauseUI>();
        studio.Snap("pause-early");
        game.Tap("Resume");

        FightFor(run, 7);
        studio.Snap("hud-mine");
        run.Die();
        run.Await<ResurgenceUI>();
        studio.Snap("revive");
        game.Network.Fail("/resurgenced", Fault.DropReply);
        game.Tap("Full health");
        game.Run(0.5f);
        studio.Snap("revive-waiting");
        game.AwaitReplies();
        game.Network.Fail("/settle", times: 4);
        // The hero has just been revived, so Die keeps hitting until it falls again.
        run.Die();
        game.Run(4);
        studio.Snap("defeat-rewards-waiting");
        game.Run(LongWait.Patience);
        studio.Snap("defeat-rewards-waiting-long");

        game.Tap("Confirm");
        game.Run(1.5f);
        studio.Snap("lobby-rewards-waiting");
        // The entry waits for one more try of the report, which is slow to find no answer.
        game.Network.Fail("/settle", Fault.DropReply);
        game.Tap("Start");
        game.Run(1);
        studio.Snap("entering-behind-report");
        game.Tap(game.All<EnterGameLoadingUI>().Single().BackButton);
        game.AwaitReplies();
        // Enter can be called again on the same run, because RiggedRun looks up the current hero
        // and screen on each use.
        FightFor(run.Enter(), 7);
        // Raises the event directly, so this end comes without the hero falling.
        Events.Raise(GameEvent.OpenFailUI);
        run.Await<FailUI>();
        studio.Snap("plain-end");
    }

    /// <summary>
    /// Adds three fifths of what the next level still needs, which stops short of it and opens no
    /// choice. With 100 needed and 40 held, 60 * 3 / 5 = 36 brings the bar to 76.
    /// </summary>
    static void FillBar(RiggedRun run) =>
        Events.Raise(
            GameEvent.GetExp,
            (PlayerExpConfig.getExpInfoByLevel(run.Hero.level) - run.Hero.exp) * 3 / 5
        );

    static void FightFor(RiggedRun run, float seconds)
    {
        double end = Time.Now + seconds;
        // Waits for both the time and a clear field of view: started at 10 for 6 seconds, it ends
        // after 16, or later if a choice is open then. Fight takes cards only from UpgradeUI and
        // BoxUI, so another open screen would hold it until its timeout.
        run.Fight(() => Time.Now > end && run.Screen is null);
    }
}
