namespace Marrowgale.Game;

/// <summary>An offer of up to three cards, of which the player must take one.</summary>
public abstract class ChoiceUI<TRow, TCard>(GameEvent openEvent, GameEvent closeEvent)
    : BattleScreen(openEvent, closeEvent)
    where TRow : class
    where TCard : ChoiceCard<TRow>
{
    /// <summary>The finger that was steering must not take a card by accident.</summary>
    const float GuardSeconds = 0.5f;

    public required List<TCard> gridList;
    public required List<SkillGrid> skillGridList;
    public required List<PassivenessGrid> passivenessGridList;

    /// <summary>Everything that this screen could offer is at its top level.</summary>
    protected abstract bool IsExhausted { get; }

    /// <summary>With nothing to show, the entry is passed over and nothing pauses.</summary>
    public override void open(object? argument)
    {
        if (!IsExhausted)
            show();
        if (Node.Active)
            GameManager.Instance.setPause(true);
        else
            PassQueueOn();
    }

    /// <summary>Draws an offer and shows it. Only a card closes the screen, so without one it stays hidden.</summary>
    public override void show()
    {
        if (Hero.hpManager.isDead())
            return;
        updateShow();
        if (!gridList.Exists(static card => card.info is not null))
            return;

        Events.PlaySound(SoundEffectConfig.upgrade);
        base.show();
        updateSkill();
        updatePassiveness();
        disableBtn();
        CancelCalls();
        CallLater(enableBtn, GuardSeconds);
    }

    public override void hide()
    {
        base.hide();
        disableBtn();
    }

    /// <summary>Draws a new offer and deals it.</summary>
    public virtual void updateShow()
    {
        var offer = Draw();
        foreach (var (i, card) in gridList.Index())
        {
            card.init(offer.ElementAtOrDefault(i));
            card.SlideIn(i);
        }
    }

    public void updateSkill() => SkillGrid.ShowOwned(skillGridList);

    public void updatePassiveness() => PassivenessGrid.ShowOwned(passivenessGridList);

    public void enableBtn() => SetUsable(true);

    public void disableBtn() => SetUsable(false);

    protected abstract IReadOnlyList<TRow?> Draw();

    protected virtual void SetUsable(bool usable) =>
        gridList.ForEach(card => card.setBtnInteractable(usable));
}
