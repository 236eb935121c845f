/*
 * Builds the equipment tab as one node tree and attaches the EquipUI that drives it. The compound
 * screen comes in ready made, and its equipResolveUI is read here, so that must be set before
 * Build is called. Links and click handlers that need the tab itself are set last, once it exists.
 */
namespace Marrowgale.Game;

/// <summary>The hero on a pedestal between the six slots, over the bag.</summary>
public static class EquipTabLayout
{
    /// <summary>
    /// The bag and the Compound button are both placed from this height, so they move together.
    /// </summary>
    const float BagTop = 50;

    /// <summary>The tab alone: its dialogs are yet to be put on a canvas.</summary>
    public static EquipUI Build(EquipCompoundUI compound)
    {
        // The cells follow the order of EquipSlots.Types, which EquipUI relies on when it pairs
        // them with curEquipList. ToList makes them once, so the nodes on the tab are the same
        // cells that equipGridList holds.
        var slots = EquipSlots.Types.Select(Slot).ToList();
        var light = Ui.Rays(520).At(0, 350);
        light.Color = Color.White.Faded(0.3f);
        var node = new Node("EquipUI")
        {
            Children =
            {
                new Node("Stage")
                {
                    // Together with Clips this cuts the rays of the light off at the stage's
                    // bounds.
                    Size = new(Screen.Width, 2 * TabArea.Top),
                    Clips = true,
                    Children = { light },
                },
                Ui.Image("lobby/pedestal", 345, 126).At(0, 200),
                Ui.Image("actors/shadow", 190, 56).At(0, 222),
                new RigRenderer("actors/hero", "standby")
                    .OnNode("Hero")
                    .Scaled(2.5f)
                    .At(0, 220)
                    .As(out var hero),
                slots,
                Total("ui/icon_attack", out var damage).At(-248, 92),
                Total("ui/icon_defence", out var defence).At(-42, 92),
                Total("ui/icon_health", out var health).At(164, 92),
                Ui.IconButton("ui/icon_info").At(310, 92).As(out var info),
                BagLayout.Build(BagTop, TabArea.Bottom, out var bag, tabsWidth: 446),
                Ui.Button("purple", "Compound", 264, 74, "ui/icon_anvil")
                    .At(225, BagTop - BagLayout.TabsDrop)
                    .As(out var toCompound),
            },
        };
        var tab = node.Attach(
            new EquipUI
            {
                Bag = bag,
                equipGridList = slots,
                damageText = damage,
                defText = defence,
                hpText = health,
                equipCompoundBtn = toCompound,
                equipCompoundUI = compound,
                equipResolveUI = compound.equipResolveUI,
                equipDetailsUI = EquipDialogsLayout.BuildDetails(),
                allpropertyUI = EquipDialogsLayout.BuildTotals(),
                heroDisplay = hero,
            }
        );
        // The details dialog sends its wear and take-off requests through this link, so it must be
        // set before its button is clicked.
        tab.equipDetailsUI.equipUI = tab;
        info.OnClick(tab.clickAllProperty);
        toCompound.OnClick(tab.clickCompound);
        return tab;
    }

    /// <summary>
    /// Even sites stand on the left, odd ones on the right, and the whole-number division gives the
    /// row: sites 0 and 1 at 460, 2 and 3 at 330, 4 and 5 at 200.
    /// </summary>
    static EquipGrid Slot(EquipType kind, int site)
    {
        var cell = CellLayout.Equip().At(site % 2 == 0 ? -278 : 278, 460 - site / 2 * 130);
        (cell.type, cell.site) = (kind, site);
        return cell;
    }

    /// <summary>
    /// The amount starts empty; EquipUI.updateProperty fills it.
    /// </summary>
    static Node Total(string icon, out Text amount) =>
        Ui.Image("ui/pill", 176, 48)
            .Holding(
                Ui.Image(icon, 60, 60).At(-70, 0),
                Ui.Label(size: 30).Sized(116, 40).At(18, 0).As(out amount)
            );
}
