namespace Marrowgale.Server;

/// <summary>
/// What happens to an account by itself. It is worked out when the account is next looked at. Time that runs
/// backwards gives nothing, and the time that it runs through again once more is not counted twice.
/// </summary>
static class TimeRules
{
    public static void CatchUp(Account account, Economy economy, long now)
    {
        var day = now / TimeSpan.SecondsPerDay;
        if (day > account.Today.Day)
            account.Today = new DailyCounts { Day = day };

        var missing = economy.MaxEnergy - account.Energy;
        var due = Math.Max(0, now - account.EnergySince) / economy.SecondsPerEnergy;
        var gained = (int)Math.Max(0, Math.Min(due, missing));
        account.Energy += gained;
        // Full energy banks no time. The start of the count never moves back.
        account.EnergySince =
            gained >= missing
                ? Math.Max(now, account.EnergySince)
                : account.EnergySince + (long)gained * economy.SecondsPerEnergy;
    }
}
