namespace Marrowgale.Server;

/// <summary>The only way in which rules change a balance: going below zero refuses the whole request.</summary>
static class Balances
{
    /// <summary>Gains stop here, well short of an overflow in the game's own sums.</summary>
    const int Ceiling = 999_999_999;

    public static void ChangeGold(this Account account, int by) =>
        account.Gold = Changed(account.Gold, by, "not enough gold");

    public static void ChangeDiamonds(this Account account, int by) =>
        account.Diamond = Changed(account.Diamond, by, "not enough diamonds");

    public static void ChangeEnergy(this Account account, int by) =>
        account.Energy = Changed(account.Energy, by, "not enough energy");

    public static void ChangeDrawings(this Account account, EquipType type, int by)
    {
        var amount = Changed(account.Drawings.GetValueOrDefault(type), by, "not enough drawings");
        if (amount == 0)
            account.Drawings.Remove(type);
        else
            account.Drawings[type] = amount;
    }

    static int Changed(int balance, int by, string shortage)
    {
        var result = (long)balance + by;
        RefusedException.ThrowIf(result < 0, shortage);
        return (int)Math.Min(result, Math.Max(balance, Ceiling));
    }
}
