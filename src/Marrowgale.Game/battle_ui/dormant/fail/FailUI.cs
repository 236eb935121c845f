/*
 * Presents the result of a run while the game is paused. Opening goes to show, which stops the
 * music, pauses, raises GameOver and copies the figures from the run. Closing goes to back, which
 * hides the screen, and so lifts the pause, before it calls SettleUI.endGame.
 */
namespace Marrowgale.Game;

/// <summary>A plainer end screen than <see cref="SettleUI"/>, which nothing opens.</summary>
public sealed class FailUI() : BattleScreen(GameEvent.OpenFailUI, GameEvent.CloseFailUI)
{
    public required Text levelText,
        killText,
        coinText;
    public required Image heroIcon;
    public required ScrollViewControl WeaponScrollViewControl,
        AchScrollViewControl;
    public required Template weaponGridTemplate,
        achievementGridTemplate;
    public required ScrollView scrollRect1,
        scrollRect2;

    public List<FailUIWeaponGrid> weaponGridList { get; } = [];
    public List<FailUIAchevementGrid> achievementGridList { get; } = [];

    public override void open(object? argument) => show();

    /// <summary>
    /// Goes through back and not just hide, so that closing also ends the game, as the button does.
    /// </summary>
    public override void close(object? _) => back();

    public override void show()
    {
        Log.Debug("显示结算界面");
        Events.Raise(GameEvent.StopBGM, SoundEffectConfig.gameBGM);
        Events.PlaySound(SoundEffectConfig.gameOver);
        GameManager.Instance.setPause(true);
        base.show();
        // GameUI listens for this event and hides itself.
        Events.Raise(GameEvent.GameOver);

        levelText.Value = Run.level.Text();
        killText.Value = Run.killMonsterAmount.Text();
        coinText.Value = Run.gold.Text();
        heroIcon.Picture = SpriteManager.Instance.getHeroUIHeroUnlockSprite(Hero.id);
        // Returns the shelf to its left end and keeps its vertical position.
        scrollRect1.NormalizedPosition = scrollRect1.NormalizedPosition with { X = 0 };
        scrollRect2.NormalizedPosition = scrollRect2.NormalizedPosition with { X = 0 };
    }

    public override void hide()
    {
        base.hide();
        // Does nothing if there is no GameManager.
        Sole<GameManager>.OrNull?.setPause(false);
    }

    public void back()
    {
        // Must come first, so that the pause is lifted before endGame runs.
        hide();
        SettleUI.endGame();
    }

    public void initWeapon() { }

    public void initAchievement() { }

    /// <summary>
    /// Makes a cell from the template given by FailLayout; the caller has to place it and keep it.
    /// </summary>
    public FailUIWeaponGrid createWeaponGrid() => weaponGridTemplate.Create<FailUIWeaponGrid>();

    public FailUIAchevementGrid createAchievementGrid() =>
        achievementGridTemplate.Create<FailUIAchevementGrid>();
}
