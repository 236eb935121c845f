/*
 * Takes the same tour of the lobby for a new and a seasoned account, then photographs an empty
 * awards screen and the tutorials. Tour prefixes its pictures with the player's name, so both runs
 * can use the same steps without clashing. Each part starts its own lobby, and screens reached
 * through Instance or The belong to the lobby started last. Within a tour each dialog is closed
 * before the next tap, since the taps go to what is on screen.
 */
using Marrowgale.Server;

namespace Marrowgale.Playtest;

/// <summary>The stage tab and map, talents, stage awards and tips, for a new player and for a seasoned one.</summary>
sealed class LobbyScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        Tour(studio, "new", account => account.Tutorial = TutorialStep.UnlockTalent);
        Tour(studio, "seasoned", Season);
        NoAwards(studio);
        Tutorial(studio);
    }

    static void Season(Account account)
    {
        (account.Gold, account.Diamond, account.Energy) = (987_654, 12, 3);
        (account.Level, account.Exp) = (23, 410);
        (account.Theme, account.ThemeLevel, account.BestWave) = (ThemeId.ShenMiKuangMai, 12, 4);
        // Set past the talent step that the new player is given, so the two tours differ in
        // tutorial progress as well as in wealth.
        account.Tutorial = TutorialStep.UnlockEquip;
        account.ClaimedAwards = [1, 2, 3];
        account.Talents = new()
        {
            [TalentId.QiangRen] = 2,
            [TalentId.LiLiang] = 2,
            [TalentId.HuJia] = 1,
        };
    }

    static void Tour(Studio studio, string player, Action<Account> prepare)
    {
        var game = studio.StartInLobby(prepare);
        void Snap(string name) => studio.SnapAfterReplies($"{player}-{name}", 0.4f);

        Snap("stage-tab");
        game.Tap("Stages");
        Snap("stage-map");
        game.The<ChooseLevelUI>().clickBack();

        game.Tap("Awards");
        Snap("awards");
        // Not each account has an award to claim. Without this test, a tour with a disabled button
        // would wait for a reward dialog that never opens.
        if (game.The<StageAwardUI>().btn.Interactable)
        {
            game.Tap("Claim");
            Snap("award-claimed");
            game.Tap("OK");
        }
        game.TapPicture("ui/close");

        var header = StartUI.Instance;
        foreach (
            var (name, counter) in new[]
            {
                ("energy", header.energyText),
                ("gold", header.goldText),
                ("diamond", header.diamondText),
            }
        )
        {
            game.Tap(counter);
            Snap($"{name}-tip");
            game.TapPicture("ui/close");
        }

        game.TapTab(LobbyTab.Talents);
        Snap("talents");
        game.Tap("Learn");
        Snap("talent-confirm");
        game.Tap("Confirm");
        // The talent just bought must be answered for before the grid is used again.
        game.AwaitReplies();
        TalentUI.instance.gridList[0].click();
        // UnitY is (0, 1), and a vertical position of 1 is the top of the list.
        TalentUI.instance.scrollRect.NormalizedPosition = Vector2.UnitY;
        Snap("talents-top");
        TalentUI.instance.clickTotal();
        Snap("talent-totals");
    }

    static void NoAwards(Studio studio)
    {
        var game = studio.StartInLobby();
        // Emptied once the lobby is running but before Awards is tapped, so the screen is built
        // from an empty list.
        ThemeLevelAwardConfig.init([]);
        game.Tap("Awards");
        game.Run(0.4f);
        studio.Snap("no-awards");
    }

    static void Tutorial(Studio studio)
    {
        var game = studio.StartInLobby();
        game.Tap("Start");
        game.Run(6);
        studio.Snap("tutorial-steering");
        // The first touch, where the drawn stick stands, and a little drag.
        var demo = new Vector2(Screen.Width / 2, Screen.Height / 2 - 330);
        game.Press(demo);
        game.MoveTo(demo + new Vector2(50, 30));
        game.Run(0.5f);
        studio.Snap("tutorial-steering-touch");
        game.Release();

        // A new lobby, because the one above has gone into battle.
        game = studio.StartInLobby();
        Events.Raise(GameEvent.OpenTutorialUnlockTipUI, TutorialUnlockTipType.Talent);
        // Each tap at the centre moves the guide one step on, so the names must keep the guide's
        // order. The tap after the last picture leaves a dialog, which Cancel then closes.
        foreach (string step in new[] { "talents-unlocked", "tab", "talent", "buy" })
        {
            game.Run(1);
            studio.Snap($"tutorial-{step}");
            game.Tap(Screen.Center);
        }
        game.Tap("Cancel");
        Events.Raise(GameEvent.OpenTutorialUnlockTipUI, TutorialUnlockTipType.Equip);
        game.Run(1);
        studio.Snap("tutorial-equipment-unlocked");
    }
}
