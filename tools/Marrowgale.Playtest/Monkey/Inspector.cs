/*
 * Checks one launch in two ways. Glance runs after each step and flags a combination of screens
 * only once it has outlasted Grace, while Examine runs between the monkey's gestures and looks at
 * the texts in view. Both read the shared OpenScreens, which must be updated before Glance is
 * called, and both report through Findings.
 */
namespace Marrowgale.Playtest;

/// <summary>Looks for what is wrong without throwing: screens that do not belong together, and text that does not fit.</summary>
sealed class Inspector(HeadlessGame game, OpenScreens screens, Findings findings)
{
    /// <summary>Seconds for which an odd state may last, as between two queued screens.</summary>
    const float Grace = 1;

    const float DrawingInterval = 20;

    readonly HashSet<Text> overflowing = [];
    string? oddity;
    double oddSince,
        examinedAt,
        drawnAt;
    int examinedChanges;

    /// <summary>Cheap enough for every frame.</summary>
    public void Glance()
    {
        string? now = Oddity();
        // A different oddity, or a suspended world, starts the second afresh. Once flagged,
        // oddSince is infinite, so the difference can never exceed Grace again until this line
        // resets it.
        if (now != oddity || game.World.IsSuspended)
            (oddity, oddSince) = (now, game.Seconds);
        else if (now is not null && game.Seconds - oddSince > Grace)
        {
            findings.Flag($"{now}: {screens}");
            oddSince = double.PositiveInfinity;
        }
    }

    /// <summary>Reads the screen, and sometimes draws it, since drawing has faults of its own.</summary>
    public void Examine()
    {
        // In a battle where no screen has changed, one look every two seconds is enough; elsewhere
        // each call looks.
        if (screens.InBattle && screens.Changes == examinedChanges && game.Seconds < examinedAt + 2)
            return;
        (examinedAt, examinedChanges) = (game.Seconds, screens.Changes);
        var texts = game.Visible<Text>().FindAll(text => text.Overflows);
        game.World.MakeCurrent();
        // Add returns false for a text already in the set, so each is flagged once per Inspector.
        foreach (var text in texts.Where(overflowing.Add))
            findings.Flag($"\"{text.Value}\" overflows {text.Node}.");

        if (game.Seconds < drawnAt + DrawingInterval)
            return;
        drawnAt = game.Seconds;
        // The picture is thrown away; only trouble met while drawing it matters.
        game.Capture().Dispose();
    }

    string? Oddity()
    {
        if (screens.Has<LoadingUI>())
            return null;
        int battleScreens = screens.Open.Count(screen => screen is BattleScreen);
        bool covered = battleScreens > 0 || screens.Has<EnterGameLoadingUI>();
        if (!screens.RunExists)
        {
            if (battleScreens > 0 || screens.Has<GameUI>())
                return "A run's screen shows in the lobby";
            return covered || screens.Open.Any(IsPage) ? null : "The lobby shows no page";
        }

        if (screens.Open.Any(IsOfLobby))
            return "The lobby and a run show at once";
        if (battleScreens > 1)
            return "Two battle screens show at once";
        // Pause and cover must agree: a paused run needs a battle screen or the entry loading
        // screen over it, and a running one must have neither.
        if (GameManager.Instance.pause != covered)
            return covered ? "The battle goes on behind a screen" : "The run is paused with no screen";
        return null;
    }

    static bool IsPage(Listener screen) =>
        screen is LevelUI or ChooseLevelUI or BagScreen or TalentUI or StoreUI or StageAwardUI;

    /// <summary>
    /// Lists the exceptions, so a new screen of a run counts as the lobby's until it is added here.
    /// </summary>
    static bool IsOfLobby(Listener screen) =>
        screen is not (BattleScreen or GameUI or EnterGameLoadingUI or TutorialRockerTipUI);
}
