/*
 * Works the equipment screens by taps, as a player would, but decides from the account's own list
 * of pieces. Improve first puts on the best pieces, because what is worn decides which spares are
 * outclassed. It then breaks those up, compounds threes of a kind, and goes back to wear what came
 * of it. Each loop looks at the list afresh after its taps and ends when nothing is left to do.
 */
namespace Marrowgale.Playtest;

/// <summary>On the equipment tab: wears the best pieces by their colour, compounds those near them, and resolves the rest.</summary>
sealed class Outfitter(HeadlessGame game)
{
    const int Ingredients = 3;

    readonly EquipUI tab = game.The<EquipUI>();

    static EquipManager Equipment => GameInfo.Instance.equipManager;

    /// <summary>
    /// Evaluated anew at each use, so the loops see the changes that their own taps have made.
    /// </summary>
    static IEnumerable<EquipBase> Spares => Equipment.list.Where(piece => !piece.isUsing());

    public void Improve()
    {
        WearTheBest();
        if (Spares.Any(IsOutclassed) || FindRecipe() is not null)
        {
            game.TapAndAwait("Compound");
            Resolve();
            Compound();
            game.TapWhenReady(tab.equipCompoundUI.backBtn);
            game.Run(0.5f);
            WearTheBest();
        }
    }

    /// <summary>The worn piece that a better one of its kind would replace; null while a slot is free.</summary>
    static EquipBase? Rival(EquipBase piece) =>
        Equipment.canUseEquip(EquipBase.ForDisplay(piece.id, piece.quality))
            ? null
            : Equipment.curEquipList.Where(worn => worn?.type == piece.type).MinBy(worn => worn!.quality);

    /// <summary>Even compounded, it would be worse than what is worn.</summary>
    static bool IsOutclassed(EquipBase piece) => piece.quality + 1 < Rival(piece)?.quality;

    /// <summary>Three pieces that can be paid for, of which only the first may be worn.</summary>
    static List<EquipBase>? FindRecipe() =>
        Equipment
            .list.Where(piece => !Equipment.isMaxQuality(piece) && !IsOutclassed(piece))
            .GroupBy(piece => (piece.type, piece.quality))
            .Select(alike =>
                alike
                    .Where(piece => piece.isUsing())
                    .Take(1)
                    .Concat(alike.Intersect(Spares))
                    .Take(Ingredients)
                    .ToList()
            )
            .FirstOrDefault(picks =>
                picks is { Count: Ingredients }
                && picks[0].Info is { } row
                && GameInfo.Instance.hasGold(row.upQualityCostEquipGoldAmount)
                && Equipment.hasEquipDrawing(row.type, row.upQualityCostEquipDrawingAmount)
            );

    void WearTheBest()
    {
        // With no rival the comparison with null is false, and its negation lets the piece
        // through: a free slot takes any spare. Otherwise only a strictly higher quality counts,
        // so equal pieces are not swapped back and forth.
        while (
            Spares.Where(piece => !(piece.quality <= Rival(piece)?.quality)).MaxBy(piece => piece.quality)
                is { } better
        )
        {
            if (Rival(better) is { } worn)
            {
                game.TapWhenReady(tab.equipGridList[worn.index].button);
                game.TapAndAwait("Take Off");
            }
            Pick(tab, better);
            game.TapAndAwait("Wear");
        }
    }

    void Resolve()
    {
        game.TapAndAwait("Resolve");
        // With quality 3 worn, a spare of 1 goes, since 1 + 1 is below 3, but a spare of 2 stays
        // as an ingredient.
        while (Spares.FirstOrDefault(IsOutclassed) is { } piece)
        {
            Pick(tab.equipResolveUI, piece);
            game.TapAndAwait("Resolve!");
            game.TapAndAwait("Break");
            game.TapAndAwait("OK");
        }
        // Back to the compound screen, on which Compound picks its pieces.
        game.TapAndAwait("Compound");
    }

    void Compound()
    {
        // Searched again after each round, as the result may complete another three and the cost
        // may have used up the gold or drawings.
        while (FindRecipe() is { } picks)
        {
            picks.ForEach(piece => Pick(tab.equipCompoundUI, piece));
            game.TapAndAwait("Compound!");
            game.TapAndAwait("Watch Ad");
            game.TapAndAwait("OK");
        }
    }

    /// <summary>
    /// Goes by serial number, because pieces of the same kind and quality are otherwise alike. The
    /// search is handed over as a function, so it can be repeated while the list scrolls.
    /// </summary>
    void Pick(BagScreen screen, EquipBase piece) =>
        game.ScrollAndTap(
            screen.Bag.scrollRect,
            () =>
                screen
                    .Bag.equipContent.FindAll<EquipGrid>()
                    .Find(cell => cell.IsRunning && cell.getEquip()?.serialNumber == piece.serialNumber)
                    ?.button
        );
}
