namespace Marrowgale.Game;

/// <summary>
/// Whether the account on the screen is the server's. Requests are numbered as they are sent; a record replaces the
/// account unless one from a later request has come first, and after a failure that may have changed the account it
/// is in doubt until a record comes from a request sent after that failure.
/// </summary>
sealed class RecordDoubt
{
    /// <summary>What the screens that saw a failure do once the record is the server's.</summary>
    readonly List<Redraw> redraws = [];

    /// <summary>The number of the request whose record was applied last.</summary>
    long latestApplied;

    /// <summary>The account is in doubt until a record comes from a request numbered above this.</summary>
    long doubtedUpTo = -1;

    public bool IsSound => latestApplied > doubtedUpTo;

    /// <summary>Whether the record of request <paramref name="number"/> is to replace the account.</summary>
    public bool Applies(long number)
    {
        if (number < latestApplied)
            return false;
        latestApplied = number;
        return true;
    }

    /// <param name="known">The number of the last request sent when the failure became known.</param>
    public void Doubt(long known, IEnumerable<Redraw?> waiting)
    {
        doubtedUpTo = Math.Max(doubtedUpTo, known);
        foreach (var redraw in waiting)
        {
            if (redraw is { } screen)
                redraws.AddOnce(screen);
        }
    }

    /// <summary>The redraws that wait, each once.</summary>
    public Redraw[] TakeRedraws()
    {
        var due = redraws.ToArray();
        redraws.Clear();
        return due;
    }
}
