namespace Marrowgale.Game;

// Each request checks what can be checked here first. Its failCb runs if it is not sent, or is sent and fails; its
// redraw, once the record is the server's again after a failure that may have changed it.
public sealed partial class EquipManager
{
    public bool canUseEquip(EquipBase equip) => canUseEquip(equip, out _);

    /// <summary>Finds the first empty slot that fits. A worn piece never makes room.</summary>
    public bool canUseEquip(EquipBase equip, out int waitUseIndex)
    {
        waitUseIndex = -1;
        if (curEquipList.Contains(equip))
            return Refuse("repeated use equip.");
        for (int slot = 0; slot < EquipSlots.Types.Count; slot++)
        {
            if (EquipSlots.Types[slot] == equip.type && curEquipList[slot] is null)
            {
                waitUseIndex = slot;
                return true;
            }
        }
        return Refuse("not empty grid use equip");
    }

    public void useEquip(EquipBase equip, Action? failCb = null, Redraw? redraw = null)
    {
        if (canUseEquip(equip))
            Server.Instance.useEquip(equip.serialNumber, failCb, redraw);
        else
            failCb?.Invoke();
    }

    public void unUseEquip(EquipBase equip, Action? failCb = null, Redraw? redraw = null)
    {
        if (curEquipList.Contains(equip) || Refuse("not used"))
            Server.Instance.unuseEquip(equip.serialNumber, failCb, redraw);
        else
            failCb?.Invoke();
    }

    /// <summary>Compounds three pieces with an even chance.</summary>
    public void upQuality(
        EquipBase main,
        EquipBase minor1,
        EquipBase minor2,
        Action? failCb = null,
        Redraw? redraw = null
    ) => Compound(main, minor1, minor2, afterAd: false, failCb, redraw);

    /// <summary>Compounds three pieces for certain.</summary>
    public void upQualityAfterAd(
        EquipBase main,
        EquipBase minor1,
        EquipBase minor2,
        Action? failCb = null,
        Redraw? redraw = null
    ) => Compound(main, minor1, minor2, afterAd: true, failCb, redraw);

    /// <summary>Breaks a piece, worn or not, down into gold and drawings.</summary>
    public void resolve(EquipBase? equip, Action? failCb = null, Redraw? redraw = null)
    {
        if (equip is not null)
            Server.Instance.equipResolve(equip.serialNumber, failCb, redraw);
        else
            failCb?.Invoke();
    }

    void Compound(
        EquipBase main,
        EquipBase minor1,
        EquipBase minor2,
        bool afterAd,
        Action? failCb,
        Redraw? redraw
    )
    {
        var (first, second, third) = (main.serialNumber, minor1.serialNumber, minor2.serialNumber);
        if (!CanCompound(main, minor1, minor2))
            failCb?.Invoke();
        else if (afterAd)
            Server.Instance.equipUpQualityAfterAd(first, second, third, failCb, redraw);
        else
            Server.Instance.equipUpQuality(first, second, third, failCb, redraw);
    }

    bool CanCompound(EquipBase main, EquipBase minor1, EquipBase minor2)
    {
        if (!sameType(main, minor1) || !sameType(main, minor2))
            return Refuse("error : use not same type equip.");
        if (main == minor1 || main == minor2 || minor1 == minor2)
            return Refuse("error : use same equip.");
        return !isMaxQuality(main) && !isMaxQuality(minor1) && !isMaxQuality(minor2);
    }

    static bool Refuse(string reason)
    {
        Log.Debug(reason);
        return false;
    }
}
