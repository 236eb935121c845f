namespace Marrowgale.Server;

/// <summary>
/// What happens to an account by itself. It is worked out when the account is next looked at, on the server's
/// clock, which never runs backwards.
/// </summary>
static class TimeRules
{
    /// <summary>Works out what the time since the account was stored has done to it.</summary>
    public static CaughtUp CatchUp(Account account, Economy economy, long now)
    {
        var before = (account.Today, account.Energy, account.EnergySince);
        // A time still to come was written by an older version, which read a wall clock that was later put right.
        var repaired = account.EnergySince > now;
        var day = now / TimeSpan.SecondsPerDay;
        if (day != account.Today.Day)
            account.Today = new DailyCounts { Day = day };
        account.EnergySince = Math.Min(account.EnergySince, now);

        var missing = economy.MaxEnergy - account.Energy;
        var due = (now - account.EnergySince) / economy.SecondsPerEnergy;
        var gained = (int)Math.Max(0, Math.Min(due, missing));
        account.Energy += gained;
        // Full energy banks no time.
        account.EnergySince =
            gained >= missing ? now : account.EnergySince + (long)gained * economy.SecondsPerEnergy;
        if (repaired)
            return CaughtUp.Repaired;
        return before == (account.Today, account.Energy, account.EnergySince)
            ? CaughtUp.AsStored
            : CaughtUp.WorkedOut;
    }
}
