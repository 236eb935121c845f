/*
 * Holds a tab's two looks, chosen and normal, and its lock. A tap goes to MainUIButtonManager,
 * which calls back to switch the looks and place the chosen one.
 */
namespace Marrowgale.Game;

/// <summary>One tab of the bottom bar.</summary>
public sealed class MainButton : Component
{
    public required Node chooseTran;
    public required Node normalTran;
    public required Image normalIcon;
    public required Image selectIcon;
    public required MainUIButtonManager mainUIButtonManager;
    public required int index;

    /// <summary>The locked icon, then the unlocked one.</summary>
    public required List<Picture> normalIconSpList;
    public required Image lockImg;
    public MainButton? leftBtn;
    public MainButton? rightBtn;

    public bool locked { get; private set; } = true;

    public void click()
    {
        // The manager's setChoose ignores locks, so this check is what stops a tap on a locked
        // tab, sound included.
        if (locked)
            return;
        mainUIButtonManager.setChoose(index);
        Events.PlaySound(SoundEffectConfig.click);
    }

    public void showChoose() => setSelect(true);

    public void hideChoose() => setSelect(false);

    public void setSelect(bool chosen) => (chooseTran.Active, normalTran.Active) = (chosen, !chosen);

    public void setLock(bool locked)
    {
        this.locked = locked;
        lockImg.Node.Active = locked;
        normalIcon.Picture = normalIconSpList[locked ? 0 : 1];
    }

    /// <summary>
    /// Takes over only the world x and keeps the height, so it must run after the tab has been
    /// moved.
    /// </summary>
    public void updateChoosePos() => chooseTran.Position = chooseTran.Position with { X = Node.Position.X };
}
