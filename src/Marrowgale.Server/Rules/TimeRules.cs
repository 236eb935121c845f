namespace Marrowgale.Server;

/// <summary>What happens to an account by itself. It is worked out when the account is next looked at.</summary>
static class TimeRules
{
    public static void CatchUp(Account account, Economy economy, long now)
    {
        var day = now / TimeSpan.SecondsPerDay;
        if (account.Today.Day != day)
            account.Today = new DailyCounts { Day = day };

        var missing = economy.MaxEnergy - account.Energy;
        var due = (now - account.EnergySince) / economy.SecondsPerEnergy;
        var gained = (int)Math.Max(0, Math.Min(due, missing));
        account.Energy += gained;
        // Full energy banks no time, and a clock that was set back must not stop the refill until it catches up.
        account.EnergySince =
            gained >= missing
                ? now
                : Math.Min(now, account.EnergySince + (long)gained * economy.SecondsPerEnergy);
    }
}
