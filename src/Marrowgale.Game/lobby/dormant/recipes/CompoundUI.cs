/*
 * Lists a recipe for each weapon that has a super weapon item. The first opening makes the cells,
 * and createGrid gives them no more than their type. The loop over updateShow draws them at every
 * opening, so entries discovered in between light up.
 */
namespace Marrowgale.Game;

/// <summary>The recipes of the super weapons.</summary>
public sealed class CompoundUI() : CollectionPage(GameEvent.OpenCompoundUI, GameEvent.CloseCompoundUI)
{
    public required Template template;
    public readonly List<CompoundGrid> gridList = [];

    protected override void initShow()
    {
        if (!initShowed)
        {
            foreach (var row in WeaponConfig.list.Where(row => row.superWeaponItemType != WeaponItemType.Non))
                gridList.Add(createGrid(row.type));
            initShowed = true;
        }
        foreach (var cell in gridList)
            cell.updateShow();
    }

    CompoundGrid createGrid(FireManagerType type)
    {
        var cell = template.Create<CompoundGrid>(content);
        cell.type = type;
        return cell;
    }
}
