/*
 * Shows the worn slots, three totals and the bag, and turns taps into requests. A tap opens
 * equipDetailsUI, whose button comes back to useEquip or unuseEquip; these only ask the equipment
 * manager and move nothing on the screen themselves. The success events then lead to Refresh,
 * which draws bag, slots and totals anew from the manager's state.
 */
namespace Marrowgale.Game;

/// <summary>The equipment tab: the hero between his six slots, what they add up to, and the pieces not worn.</summary>
public sealed class EquipUI : BagScreen
{
    /// <summary>One cell for each worn slot.</summary>
    public required List<EquipGrid> equipGridList;
    public required Text hpText,
        damageText,
        defText;
    public required Button equipCompoundBtn;
    public required EquipCompoundUI equipCompoundUI;
    public required EquipResolveUI equipResolveUI;
    public required EquipDetailsUI equipDetailsUI;
    public required AllpropertyUI allpropertyUI;
    public required RigRenderer heroDisplay;

    /// <summary>Heroes cannot be compounded, so the tab has no such button.</summary>
    public Button? heroCompoundBtn;

    public EquipType choosedType => curChooseType;

    public void open(object? _)
    {
        show();
        showCurEquip();
        updateProperty();
    }

    public void close(object? _)
    {
        // The two dialogs are screens of their own, so each has to be hidden along with the tab.
        hide();
        allpropertyUI.hide();
        equipDetailsUI.hide();
    }

    public void forceUpdate(object? _) => Refresh();

    public void testAdd() => Refresh();

    public void useEquip(EquipBase equip) => Equipment.useEquip(equip, RequestFailed, RedrawWhenSound);

    /// <summary>
    /// Null arrives from the details dialog when its piece is no longer owned; nothing is sent
    /// then.
    /// </summary>
    public void unuseEquip(EquipBase? equip)
    {
        if (equip is not null)
            Equipment.unUseEquip(equip, RequestFailed, RedrawWhenSound);
    }

    public void clickCompound()
    {
        equipCompoundUI.open();
        // The argument only fits close to the event's signature and is not read.
        close(null);
    }

    public void clickAllProperty() => allpropertyUI.show();

    /// <summary>
    /// The slots already show the worn pieces, so the bag leaves them out; a piece moves between
    /// the two when both are redrawn.
    /// </summary>
    protected override bool Lists(EquipBase piece) => !piece.isUsing();

    protected override void Tapped(EquipBase piece) => showDetials(piece);

    protected override void Refresh()
    {
        RedrawBag();
        showCurEquip();
        updateProperty();
    }

    protected override void Started()
    {
        foreach (var slot in equipGridList)
            slot.setShowUseStatusText(false);
        base.Started();
    }

    protected override void onEvent()
    {
        // The handlers take an object they do not read, since what they draw comes from the
        // manager and not from the event.
        Hear(GameEvent.OpenEquipUI, open);
        Hear(GameEvent.CloseEquipUI, close);
        Hear(GameEvent.UnuseEquipSuccess, forceUpdate);
        Hear(GameEvent.UseEquipSuccess, forceUpdate);

        // A slow answer may find the player back on this tab.
        Hear(GameEvent.EquipUpQualitySuccess, forceUpdate);
        Hear(GameEvent.EquipUpQualityFail, forceUpdate);
        Hear(GameEvent.EquipReolveSuccess, forceUpdate);
        Hear(GameEvent.BuyProductSuccess, forceUpdate);
    }

    void showDetials(EquipBase equip)
    {
        equipDetailsUI.show();
        equipDetailsUI.init(equip);
    }

    void showCurEquip()
    {
        // Zip pairs cell n with entry n of curEquipList and stops at the shorter list, so both
        // must keep the same order and length.
        foreach (var (slot, worn) in equipGridList.Zip(Equipment.curEquipList))
        {
            slot.setEquip(worn);
            // A filled slot shares the bag's tap handler. An empty one has its callback cleared,
            // so that none is left over from a piece worn before.
            slot.setClickCb(worn is null ? null : Bag.Tapped);
        }
    }

    /// <summary>
    /// These are the flat bonuses of the gear alone, not the hero's full values; percentage bonuses
    /// such as damageMultiply are not worked in.
    /// </summary>
    void updateProperty()
    {
        damageText.Value = Equipment.damageIncrease.Text();
        defText.Value = Equipment.defIncrease.Text();
        hpText.Value = Equipment.maxHpIncrease.Text();
    }
}
