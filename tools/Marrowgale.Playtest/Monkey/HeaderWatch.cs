namespace Marrowgale.Playtest;

/// <summary>
/// Holds the gold and diamonds in the lobby's header against the server's, whenever the game waits for no reply.
/// After a failed request the game must fetch the record again, so a difference that lasts is a defect. A spoilt
/// reply that still reads as a record, with senseless numbers, cannot be told from a true one, so the header is not
/// held to the server's while the record on the screen may be such a one.
/// </summary>
sealed class HeaderWatch(HeadlessGame game, OpenScreens screens, Findings findings)
{
    /// <summary>Seconds of game time for which the header may differ with nothing in flight.</summary>
    const float Grace = 3;

    /// <summary>Reading the server's account is slow, so it is read only this often.</summary>
    const float Interval = 0.5f;

    static readonly string[] withoutRecord = ["/auth", "/store", "/themeLevelAward", "/updateTutorial"];

    double differsSince = double.NaN,
        readAt;

    public void Glance()
    {
        if (game.Seconds < readAt + Interval)
            return;
        readAt = game.Seconds;
        string? difference = Difference();
        if (difference is null)
            differsSince = double.NaN;
        else if (double.IsNaN(differsSince))
            differsSince = game.Seconds;
        else if (game.Seconds - differsSince > Grace)
        {
            findings.Flag(difference);
            differsSince = double.PositiveInfinity;
        }
    }

    /// <summary>
    /// Whether the game may show this request's record: it came, and was a record or a spoilt reply that may read as
    /// one. The game keeps the record of the request that it sent last, so the last such request is on the screen.
    /// </summary>
    static bool ShowsOnScreen(SentRequest request) =>
        request.Delivered
        && !withoutRecord.Contains(request.Path)
        && (request.Garbled || request.BringsRecord);

    string? Difference()
    {
        if (
            !screens.Has<StartUI>()
            || screens.Has<LoadingUI>()
            || screens.RunExists
            || Game.Server.Instance.IsBusy
            || game.Network.Requests.FindLast(ShowsOnScreen) is { Garbled: true }
        )
            return null;
        var header = StartUI.Instance;
        var account = game.ServerAccount;
        string gold = Helper.formatNumber(account.Gold),
            diamonds = Helper.formatNumber(account.Diamond);
        return header.goldText.Value == gold && header.diamondText.Value == diamonds
            ? null
            : $"The lobby's header shows {header.goldText.Value} gold and {header.diamondText.Value} diamonds, "
                + $"and the server holds {gold} and {diamonds}";
    }
}
