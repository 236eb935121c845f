namespace Marrowgale.Game;

/// <summary>The equipment tab with everything that it leads to.</summary>
public static class EquipmentLayout
{
    public static Node Build()
    {
        var resolve = ResolveLayout.Build();
        var compound = CompoundLayout.Build(resolve);
        var tab = EquipTabLayout.Build(compound);
        resolve.equipCompoundUI = compound;
        return Ui.Group(
            "Equipment",
            tab,
            // These lie over the bottom bar, but under the lobby's other dialogs, whose canvas is made later.
            Ui.Canvas(
                CanvasOrder.LobbyDialogs,
                compound,
                resolve,
                tab.equipDetailsUI,
                tab.allpropertyUI,
                compound.equipCompoundConfirmUI,
                compound.equipCompoundSuccessUI,
                compound.equipCompoundFailUI,
                resolve.equipResolveConfirmUI,
                resolve.equipResolveSuccessUI
            )
        );
    }
}
