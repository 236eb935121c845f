namespace Marrowgale.Server;

/// <summary>All that a rule may look at while it answers one request.</summary>
/// <param name="SignIn">Tells the copies of the game that play this account apart.</param>
/// <param name="Now">The second on the server's own clock.</param>
/// <param name="SignInLives">Whether a sign-in of the account has neither run out nor been forgotten.</param>
sealed record Turn(
    long AccountId,
    Account Account,
    long SignIn,
    Tables Tables,
    long Now,
    Random Random,
    Func<long, bool> SignInLives
)
{
    public Economy Economy => Tables.Economy;
}
