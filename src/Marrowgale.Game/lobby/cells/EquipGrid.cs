namespace Marrowgale.Game;

/// <summary>The cell that shows one piece of equipment, an empty slot, or one stack of drawings.</summary>
public sealed class EquipGrid : Component
{
    static readonly Color vacant = new(0.5f, 0.46f, 0.56f);
    static readonly Vector2 badgeCorner = new(-36, 36);

    public required Image equipBg,
        equipTypeBg,
        equipTypeIcon,
        equipIcon;
    public required List<Picture> equipBgSpList,
        equipTypeBgSpList,
        equipTypeIconSpList;
    public required Text amountText,
        useStatusText;
    public required Image mask1,
        mask2,
        lockIcon,
        choosedIcon;
    public required Button button;

    /// <summary>The kind that a worn slot stands for, shown while it is empty.</summary>
    public EquipType type;
    public int site;
    public EquipGridType gridType;
    public EquipDrawing? drawing;

    bool showUseStatusText = true;
    EquipBase? equip;
    Action<EquipBase?>? clickCb;

    /// <summary>The text on its dark plate.</summary>
    Node WornMark => useStatusText.Node.Parent!;

    public EquipBase? getEquip() => equip;

    public void setShowUseStatusText(bool v) => showUseStatusText = v;

    public void setGridType(EquipGridType v) => gridType = v;

    /// <summary>Only a cell with a callback answers the finger.</summary>
    public void setClickCb(Action<EquipBase?>? cb)
    {
        clickCb = cb;
        button.Interactable = cb is not null;
    }

    public void ckick() => clickCb?.Invoke(equip);

    public void setEquip(EquipBase? v)
    {
        equip = v;
        var quality = v?.quality ?? EquipQuality.PuTong;
        equipBg.Picture = equipBgSpList.Of(quality);
        equipTypeBg.Picture = equipTypeBgSpList.Of(quality);
        equipTypeBg.Node.Active = true;
        ShowKind(v?.type ?? type, isVacant: v is null);
        amountText.Node.Active = false;
        equipIcon.Picture = v is null ? null : SpriteManager.Instance.getEquipIconById(v.id);
        equipIcon.Node.Active = v is not null;
        WornMark.Active = showUseStatusText && v is not null && v.isUsing();
    }

    public void setDrawing(EquipDrawing v, bool isRandom)
    {
        drawing = v;
        equipBg.Picture = equipBgSpList[0];
        ShowKind(v.type, isVacant: false);
        amountText.Value = v.total.Text();
        amountText.Node.Active = true;
        equipIcon.Picture = SpriteManager.Instance.getDrawingIconByType(v.type);
        equipIcon.Node.Active = true;
        WornMark.Active = false;
        hideEquipTypeBg();
    }

    public void hideEquipTypeBg() => equipTypeBg.Node.Active = false;

    public void setCanChoose(bool v) => ShowMarks(locked: !v, picked: false);

    public void setChoosed(bool v) => ShowMarks(locked: false, picked: v);

    void ShowMarks(bool locked, bool picked)
    {
        mask1.Node.Active = mask2.Node.Active = locked || picked;
        lockIcon.Node.Active = locked;
        choosedIcon.Node.Active = picked;
    }

    /// <summary>The kind is a badge in the corner, except in an empty slot, where it is all there is to see.</summary>
    void ShowKind(EquipType kind, bool isVacant)
    {
        equipTypeIcon.Picture = equipTypeIconSpList.ElementAtOrDefault((int)kind - 1);
        equipTypeIcon.Node.LocalPosition = isVacant ? Vector2.Zero : badgeCorner;
        equipTypeIcon.Node.Size = new(isVacant ? 68 : 30);
        equipTypeIcon.Color = Color.White.Faded(isVacant ? 0.35f : 1);
        equipBg.Color = isVacant ? vacant : Color.White;
    }
}
