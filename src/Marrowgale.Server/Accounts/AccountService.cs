namespace Marrowgale.Server;

/// <summary>Joins the rules to the database: each call is one transaction, on disk before it returns.</summary>
sealed class AccountService(
    Database database,
    AccountRows accounts,
    Tables tables,
    ServerClock clock,
    Random random
)
{
    readonly SignInRows signIns = new(database);

    /// <summary>Trades a one-time code for a token, or gives null. A key's first code creates its account.</summary>
    public async Task<ServerTokenResult?> SignInAsync(string? text)
    {
        if (SignInCode.Verify(text) is not { } code)
            return null;
        return await database.TransactAsync(() =>
        {
            var now = clock.Now();
            if (!signIns.TrySpend(code, clock.Wall))
                return null;
            var id = accounts.FindOrAdd(code.PublicKey, tables.Economy);
            var account = accounts.Load(id);
            account.SignedInAt = now;
            accounts.Save(id, account);
            return new ServerTokenResult { token = signIns.IssueToken(id, now) };
        });
    }

    public Task<bool> KnowsAsync(string? token) =>
        database.TransactAsync(() => signIns.Find(token, clock.Now()) is not null);

    /// <summary>Applies a rule to the token's account and gives its reply, or null for a bad token.</summary>
    /// <exception cref="RefusedException">The rule refused, and nothing was stored.</exception>
    public Task<object?> ApplyAsync(string? token, Func<Turn, object> rule) =>
        database.TransactAsync(() =>
        {
            var now = clock.Now();
            if (signIns.FindWithAccount(token, now) is not var (signIn, id, stored))
                return null;
            var account = AccountRows.Parse(id, stored);
            // What time does to an account is worked out again whenever it is read, so it need not be stored, and a
            // request that changes nothing else writes nothing: a full disk still shows the account.
            var asOfNow = TimeRules.CatchUp(account, tables.Economy, now) switch
            {
                CaughtUp.AsStored => stored,
                CaughtUp.WorkedOut => AccountRows.ToJson(account),
                _ => null,
            };
            var reply = rule(
                new Turn(id, account, signIn, tables, now, random, other => signIns.Lives(other, now))
            );
            accounts.SaveIfChanged(id, account, asOfNow);
            return reply;
        });
}
