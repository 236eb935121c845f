namespace Marrowgale.Server;

/// <summary>
/// Lets tests and tools in the server's process read and prepare accounts, past all rules. No request reaches it.
/// An account is named by <see cref="SignInCode.PublicKeyOf"/>.
/// </summary>
public sealed class AccountEditor
{
    readonly Database database;
    readonly AccountRows rows;
    readonly Economy economy;
    readonly ServerClock clock;

    internal AccountEditor(Database database, AccountRows rows, Economy economy, ServerClock clock)
    {
        this.database = database;
        this.rows = rows;
        this.economy = economy;
        this.clock = clock;
    }

    /// <summary>A copy of the account as of now, or null if there is none.</summary>
    public Account? Read(string publicKey) =>
        database.Transact(() => rows.Find(publicKey) is { } id ? LoadAsOfNow(id) : null);

    /// <summary>Changes an account, creating it first if need be.</summary>
    public void Edit(string publicKey, Action<Account> change) => Edit([publicKey], change);

    /// <summary>Changes or creates many accounts in one transaction.</summary>
    public void Edit(IEnumerable<string> publicKeys, Action<Account> change) =>
        database.Transact(() =>
        {
            foreach (var publicKey in publicKeys)
            {
                var id = rows.FindOrAdd(publicKey, economy);
                var account = LoadAsOfNow(id);
                change(account);
                rows.Save(id, account);
            }
        });

    /// <summary>Forgets the account's sign-ins, so that the game's next request is refused until it signs in again.</summary>
    public void ForgetSignIns(string publicKey) =>
        database.Transact(() =>
        {
            if (rows.Find(publicKey) is { } id)
                new SignInRows(database).ForgetAll(id);
        });

    Account LoadAsOfNow(long id)
    {
        var account = rows.Load(id);
        TimeRules.CatchUp(account, economy, clock.Now());
        return account;
    }
}
