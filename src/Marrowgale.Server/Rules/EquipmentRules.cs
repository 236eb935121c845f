/*
 * Each request first resolves its serial numbers through Owned, which pairs a piece of the account
 * with its table row, and then checks the rules before it changes anything. Where a piece is worn
 * is held in its index, which MoveTo keeps in step with its used flag. Resolving a piece and
 * failing to compound both end in BreakDown, so a piece is worth the same either way.
 */
namespace Marrowgale.Server;

/// <summary>Wearing, compounding and resolving pieces, which requests name by their serial numbers.</summary>
static class EquipmentRules
{
    public static UseEquipResult Wear(Turn turn, int serialNumber)
    {
        var (piece, row) = Owned(turn, serialNumber);
        RefusedException.ThrowIf(piece.index != EquipSlots.InBag, "already worn");
        for (int slot = 0; slot < EquipSlots.Types.Count; slot++)
        {
            // A slot number is a position in Types, and a type may stand at more than one. If the
            // first slot of the type is filled, the loop goes on to the next; it never swaps a
            // worn piece out.
            if (
                EquipSlots.Types[slot] != row.type
                || turn.Account.Pieces.Exists(other => other.index == slot)
            )
                continue;
            MoveTo(piece, slot);
            return new();
        }
        throw new RefusedException("no free slot");
    }

    public static UnuseEquipResult TakeOff(Turn turn, int serialNumber)
    {
        var (piece, _) = Owned(turn, serialNumber);
        RefusedException.ThrowIf(piece.index == EquipSlots.InBag, "not worn");
        MoveTo(piece, EquipSlots.InBag);
        return new();
    }

    public static EquipResolveResult Resolve(Turn turn, int serialNumber)
    {
        var (piece, row) = Owned(turn, serialNumber);
        BreakDown(turn.Account, piece, row);
        return new()
        {
            gold = row.resolveGold,
            drawing = row.resolveDrawing,
            type = row.type,
        };
    }

    /// <summary>
    /// Turns three pieces into the first one's kind at the next quality. When the roll fails the price is lost,
    /// the first piece is kept and the other two are handed back as gold and drawings.
    /// </summary>
    public static EquipUpQualityResult Compound(Turn turn, int[] serialNumbers, double chance)
    {
        var account = turn.Account;
        // Without this, one piece named three times would pass the matching check below and pay
        // for the whole compound.
        RefusedException.ThrowIf(
            serialNumbers.Distinct().Count() != serialNumbers.Length,
            "same piece twice"
        );
        var picks = Array.ConvertAll(serialNumbers, serialNumber => Owned(turn, serialNumber));
        var main = picks[0].Row;
        RefusedException.ThrowIf(
            picks.Any(pick => pick.Row.type != main.type || pick.Row.quality != main.quality),
            "pieces do not match"
        );
        RefusedException.ThrowIf(main.quality == EquipQuality.ChuanShuo, "top quality");

        // The price is taken before the roll, so a shortage refuses the request whatever the roll
        // would have been.
        account.ChangeGold(-main.upQualityCostEquipGoldAmount);
        account.ChangeDrawings(main.type, -main.upQualityCostEquipDrawingAmount);
        // NextDouble is at least 0 and below 1, so a chance of 1 always succeeds and 0 always
        // fails. With 0.3, a roll of 0.29 succeeds and 0.3 does not.
        if (turn.Random.NextDouble() >= chance)
            return Refund(account, picks[1..]);

        account.Pieces.RemoveAll(piece => serialNumbers.Contains(piece.serialNumber));
        var made = account.AddPiece(main.id, main.quality + 1);
        // The new piece takes the slot of the first pick that was worn, in the order of the
        // request, or stays in the bag if none was. With picks in the bag, slot 2 and slot 0, it
        // goes to slot 2. The old pieces are removed by then, so the slot is free.
        MoveTo(
            made,
            picks
                .Select(pick => pick.Piece.index)
                .FirstOrDefault(slot => slot != EquipSlots.InBag, EquipSlots.InBag)
        );
        return new() { equip = made, type = main.type };
    }

    static EquipUpQualityResult Refund(Account account, (Equip Piece, EquipInfo Row)[] lost)
    {
        var refund = new EquipUpQualityResult
        {
            error = EquipUpQualityResult.RatioFail,
            type = lost[0].Row.type,
        };
        foreach (var (piece, row) in lost)
        {
            BreakDown(account, piece, row);
            refund.gold += row.resolveGold;
            refund.drawing += row.resolveDrawing;
        }
        return refund;
    }

    static void BreakDown(Account account, Equip piece, EquipInfo row)
    {
        account.Pieces.Remove(piece);
        account.ChangeGold(row.resolveGold);
        account.ChangeDrawings(row.type, row.resolveDrawing);
    }

    static void MoveTo(Equip piece, int slot) => (piece.index, piece.used) = (slot, slot != EquipSlots.InBag);

    /// <summary>
    /// A piece whose id, quality and level have no table row is refused just like a serial number
    /// the account does not hold, so callers can rely on both halves of the pair.
    /// </summary>
    static (Equip Piece, EquipInfo Row) Owned(Turn turn, int serialNumber) =>
        turn.Account.Pieces.Find(piece => piece.serialNumber == serialNumber) is { } piece
        && turn.Tables.FindPiece(piece.id, piece.quality, piece.level) is { } row
            ? (piece, row)
            : throw new RefusedException("unknown piece");
}
