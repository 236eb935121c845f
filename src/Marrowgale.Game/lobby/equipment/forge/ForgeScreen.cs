namespace Marrowgale.Game;

/// <summary>What the compound and resolve screens share: they take the place of the tab and the bottom bar.</summary>
public abstract class ForgeScreen : BagScreen
{
    public required Text goldText,
        drawingText;
    public required Image DrawingIcon;
    public required Button compoundBtn,
        resolveBtn,
        backBtn,
        confirmBtn;

    public void open()
    {
        show();
        showCurEquip();
    }

    public void close()
    {
        hide();
        Events.Raise(GameEvent.OpenEquipUI);
    }

    public void forceClose(object? _)
    {
        resetEquips();
        hide();
    }

    public void clickBack()
    {
        resetEquips();
        close();
    }

    public abstract void clickConfirm();

    /// <summary>The tab of the compound screen, which does nothing on that screen itself.</summary>
    public virtual void clickCompound() { }

    /// <summary>The tab of the resolve screen, which does nothing on that screen itself.</summary>
    public virtual void clickResolve() { }

    /// <summary>Drops whatever is picked.</summary>
    public abstract void resetEquips();

    /// <summary>Draws what is picked, and its gold and drawings.</summary>
    protected abstract void showCurEquip();

    protected static void ShowPick(EquipGrid cell, EquipBase? pick)
    {
        cell.Node.Active = pick is not null;
        if (pick is not null)
            cell.setEquip(pick);
    }

    protected void ShowAmounts(int? gold, int? drawings, EquipType? kind)
    {
        goldText.Value = gold?.Text() ?? "";
        drawingText.Value = drawings?.Text() ?? "";
        DrawingIcon.Picture = SpriteManager.Instance.getDrawingIconByType(kind ?? EquipType.Non);
    }

    protected void PicksChanged()
    {
        showCurEquip();
        Bag.updateGridStatus();
    }

    protected void SwitchTo(ForgeScreen other)
    {
        forceClose(null);
        other.open();
    }
}
