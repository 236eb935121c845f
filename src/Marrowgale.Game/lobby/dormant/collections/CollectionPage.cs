namespace Marrowgale.Game;

/// <summary>A page of cells that opens and closes on its two events. The cells are made at the first opening.</summary>
public abstract class CollectionPage(GameEvent opening, GameEvent closing) : UIScreen
{
    /// <summary>The parent of the cells.</summary>
    public required Node content;

    protected bool initShowed;

    /// <summary>Returns the page to how it starts: listening and hidden.</summary>
    public void init()
    {
        removeEvent();
        Started();
    }

    public virtual void open(object? _)
    {
        show();
        initShow();
    }

    public void close(object? _) => hide();

    public virtual void clickBack()
    {
        Events.PlaySound(SoundEffectConfig.click);
        Events.Raise(closing);
    }

    protected abstract void initShow();

    protected override void onEvent()
    {
        Hear(opening, open);
        Hear(closing, close);
    }
}
