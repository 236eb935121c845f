namespace Marrowgale.Server;

/// <summary>All that a rule may look at while it answers one request.</summary>
/// <param name="SignIn">Tells the copies of the game that play this account apart.</param>
/// <param name="Now">In Unix seconds.</param>
sealed record Turn(long AccountId, Account Account, long SignIn, Tables Tables, long Now, Random Random)
{
    public Economy Economy => Tables.Economy;
}
