/*
 * Drives a headless game through the tutorial in the lobby: the steering hint of a first run, the
 * masked walk to the first talent, and the unlocking of talents and then equipment. Most tests
 * start from AnnounceTalents, which opens a lobby at a chosen tutorial step and taps the news
 * away. They then tap, let game time pass and compare the visible screens with the account held by
 * the server. StartAndGiveUp plays the shortest run that brings the player back to the lobby.
 */
namespace Marrowgale.Game.Tests;

public sealed class TutorialScreenTests
{
    [Fact]
    public void The_steering_hint_waits_for_a_touch_and_goes_two_seconds_later()
    {
        using var game = LobbyPlay.Open();
        game.Tap("Start");
        game.RunUntil(game.Shows<TutorialRockerTipUI>);
        game.Run(2.5f);

        // The drawn stick gives way to the player's own at once; only the words wait.
        var demo = game.The<TutorialRockerTipUI>().demo;
        Assert.True(demo.Active);
        game.Press(Screen.Center);
        Assert.True(Rocker.Instance.bgPoint.Active);
        Assert.False(demo.Active);
        game.Release();
        // 1.9 and 0.2 seconds straddle the limit: the words still stand at 1.9 and must be gone by
        // 2.1.
        game.Run(1.9f);
        Assert.True(game.Shows<TutorialRockerTipUI>());
        game.Run(0.2f);
        Assert.False(game.Shows<TutorialRockerTipUI>());
    }

    [Theory]
    [InlineData(200, "Confirm")]
    [InlineData(0, "Store")]
    public void Taps_anywhere_walk_to_the_first_talent_and_let_go(int gold, string offered)
    {
        using var game = AnnounceTalents(gold);
        var talents = TalentUI.instance;
        // The targets are functions because each is looked up in its own round, after the earlier
        // taps have changed the screen.
        Func<Node>[] targets =
        [
            () => MainUIButtonManager.instance.list[LobbyTab.Talents],
            () => talents.gridList[0],
            () => talents.buyBtn,
        ];

        foreach (var target in targets)
        {
            game.Run(0.3f);
            Assert.True(
                Vector2.Distance(target().Position, game.The<TutorialMaskUI>().rectMask.Position) < 1
            );
            // The tap lands on a fixed spot rather than on the target, so it is the mask itself
            // that has to carry the walk on.
            game.Tap(new Vector2(20, 1300));
        }

        Assert.False(game.Shows<TutorialMaskUI>());
        game.Tap(offered);
        game.AwaitReplies();
        Assert.Equal(TutorialStep.UnlockTalent, game.ServerAccount.Tutorial);
        // With 200 gold the talent is bought. With none the store is offered and no talent is
        // gained, yet the step is recorded in both cases.
        Assert.Equal(gold > 0 ? 1 : 0, game.ServerAccount.Talents.Count);
    }

    [Fact]
    public void The_pulse_around_the_learn_button_never_cuts_into_it()
    {
        using var game = AnnounceTalents();
        game.Run(0.3f);
        game.Tap(Screen.Center);
        game.Run(0.3f);
        game.Tap(Screen.Center);

        // The button's area is read once, while the circle's is read afresh in each of the 60
        // frames, so its smallest size in that span counts.
        var button = TalentUI.instance.buyBtn.Node.WorldArea;
        var circle = game.The<TutorialMaskUI>().circle.Node;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.True(circle.WorldArea.Contains(button), $"{circle.WorldArea} cuts into {button}");
        }
    }

    [Fact]
    public void Slipping_away_between_two_steps_puts_the_walk_off_until_the_next_visit()
    {
        using var game = AnnounceTalents();
        game.TapTab(LobbyTab.Talents);
        // No time is run between the two tab taps, so the player is gone before the walk can show
        // its mask.
        game.TapTab(LobbyTab.Stages);
        game.Run(0.3f);
        Assert.False(game.Shows<TutorialMaskUI>());

        game.TapTab(LobbyTab.Talents);
        game.Run(0.3f);

        Assert.Equal(TutorialMaskUIStatus.TalentStep1, game.The<TutorialMaskUI>().status);
    }

    [Fact]
    public void Two_runs_open_the_talents_and_then_the_equipment()
    {
        using var game = LobbyPlay.Open();

        // The order matters: the first run ends in the talent walk and the second in the equipment
        // news.
        StartAndGiveUp(game);
        game.FollowTheFinger();
        game.Tap("Confirm");
        game.TapTab(LobbyTab.Stages);
        StartAndGiveUp(game);
        game.Tap("Tap to continue");
        game.TapTab(LobbyTab.Equipment);
        game.AwaitReplies();

        Assert.True(game.Shows<EquipUI>());
        Assert.Single(game.ServerAccount.Talents);
        Assert.Equal(TutorialStep.UnlockEquip, game.ServerAccount.Tutorial);
    }

    static void StartAndGiveUp(HeadlessGame game)
    {
        game.Tap("Start");
        // The pause picture can be tapped only once the loading screen has gone.
        game.RunUntil(() => !game.Shows<EnterGameLoadingUI>());
        game.TapPicture("ui/pause");
        game.Run(1);
        game.Tap("Give up");
        game.Run(2);
        game.Tap("Confirm");
        game.Run(0.3f);
    }

    /// <summary>A lobby in which the news of the talents has just been tapped away.</summary>
    static HeadlessGame AnnounceTalents(int gold = 200)
    {
        // The account must be set before the lobby opens; the event then announces the talents
        // without a run being played.
        var game = LobbyPlay.Open(account =>
            (account.Tutorial, account.Gold) = (TutorialStep.ControlRocker, gold)
        );
        Events.Raise(GameEvent.OpenTutorialUnlockTipUI, TutorialUnlockTipType.Talent);
        game.Tap("Tap to continue");
        return game;
    }
}
