namespace Marrowgale.Game;

/// <summary>A cell of a collection in which one entry is chosen. A locked cell never looks chosen.</summary>
public abstract class ChoiceCell : Component
{
    protected abstract bool IsUnlocked { get; }

    public void setSelect(bool v) =>
        Show(
            !IsUnlocked ? CellLook.Locked
            : v ? CellLook.Chosen
            : CellLook.Open
        );

    protected abstract void Show(CellLook look);

    /// <summary>Answers a tap, unless the cell is locked.</summary>
    protected void Choose(GameEvent choice, object id)
    {
        if (!IsUnlocked)
            return;
        Events.Raise(choice, id);
        Events.PlaySound(SoundEffectConfig.click);
    }
}
