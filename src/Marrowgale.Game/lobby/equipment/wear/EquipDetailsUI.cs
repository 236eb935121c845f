/*
 * Shows one piece and offers a single action on it. The action that init picks only sets the
 * button's look; click looks the piece up again, decides afresh and passes it to equipUI, which
 * must be set by then.
 */
namespace Marrowgale.Game;

/// <summary>A piece's texts, and the one button that wears it or takes it off.</summary>
public sealed class EquipDetailsUI : UIScreen
{
    /// <summary>
    /// These index both captions and btnSpList, so the three orders must agree.
    /// </summary>
    const int Wear = 0,
        TakeOff = 1,
        CannotWear = 2;

    static readonly string[] captions = ["Wear", "Take Off", "No Free Slot"];

    public required List<Picture> titleSpList,
        btnSpList;
    public required Image titleImg,
        btnImg;
    public required EquipGrid grid;
    public required Text TitleText,
        BtnText,
        normalDescText,
        basePopertyDescText,
        specialPopertyDescText;
    public EquipUI equipUI = null!;

    EquipBase? equip;

    static EquipManager Equipment => GameInfo.Instance.equipManager;

    public void init(EquipBase equip)
    {
        this.equip = equip;
        normalDescText.Value = equip.Info?.desc ?? "";
        basePopertyDescText.Value = equip.Info?.basePropertyDesc ?? "";
        specialPopertyDescText.Value = equip.Info?.specialDesc ?? "";
        titleImg.Picture = titleSpList.Of(equip.quality);
        TitleText.Value = EquipNames.Of(equip);
        grid.setEquip(equip);

        // Being worn is asked first, so a worn piece offers Take Off whatever canUseEquip would
        // say.
        int action =
            equip.isUsing() ? TakeOff
            : Equipment.canUseEquip(equip) ? Wear
            : CannotWear;
        btnImg.Picture = btnSpList[action];
        BtnText.Value = captions[action];
    }

    public void click()
    {
        // A player record that came in meanwhile has replaced the piece's object.
        var piece = equip is null ? null : Equipment.getEquipBySerialNumber(equip.serialNumber);
        // A piece that is no longer owned comes here as null; unuseEquip ignores null, so the
        // click then merely closes the dialog.
        if (piece is null || piece.isUsing())
            equipUI.unuseEquip(piece);
        else if (Equipment.canUseEquip(piece))
            equipUI.useEquip(piece);
        else
            return;
        // Not reached when the piece cannot be worn, so in that case the dialog stays open.
        hide();
    }

    public void back() => hide();
}
