using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// The lobby's requests. A failCb hears of a refusal, an unreadable reply, a network failure and a time-out alike;
// without one, a toast tells the player. After any of them but a refusal the record is fetched again, and a screen's
// redraw runs once it has come.
public sealed partial class Server
{
    /// <summary>Whether a reply that has no "error" at all is a success.</summary>
    enum AbsentError
    {
        Succeeds,
        Fails,
    }

    /// <summary>The number of the request whose record was applied last.</summary>
    long latestApplied;

    /// <summary>The account on the screen is in doubt until a record comes from a request numbered above this.</summary>
    long doubtedUpTo = -1;

    /// <summary>The record is being fetched again, or will be once a wait is over.</summary>
    bool recovering;

    /// <summary>How long to wait before the next fetch, while the server keeps failing.</summary>
    Backoff recoveryWaits;

    /// <summary>Counts the waits begun, so that one which the recovery has outlived fetches nothing.</summary>
    int waitsBegun;

    /// <summary>What the screens that saw a failure do once the record is the server's.</summary>
    readonly List<Redraw> redraws = [];

    public static void ToastFailure() => Events.ShowToast(ToastType.RequestFail);

    public void equipUpQuality(
        int serialNumber1,
        int serialNumber2,
        int serialNumber3,
        Action? failCb = null,
        Redraw? redraw = null
    ) => Compound(serialNumber1, serialNumber2, serialNumber3, "0.5", new(null, failCb, redraw));

    public void equipUpQualityAfterAd(
        int serialNumber1,
        int serialNumber2,
        int serialNumber3,
        Action? failCb = null,
        Redraw? redraw = null
    ) => Compound(serialNumber1, serialNumber2, serialNumber3, "1", new(null, failCb, redraw));

    public void equipResolve(int serialNumber, Action? failCb = null, Redraw? redraw = null) =>
        Change(
            new Query("/resolveEquip").With("serialNumber", serialNumber),
            ProtocolJson.Default.EquipResolveResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.EquipReolveSuccess, result),
            failCb,
            redraw: redraw
        );

    public void useEquip(int serialNumber, Action? failCb = null, Redraw? redraw = null) =>
        Change(
            new Query("/useEquip").With("serialNumber", serialNumber),
            ProtocolJson.Default.UseEquipResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.UseEquipSuccess, result),
            failCb,
            redraw: redraw
        );

    public void unuseEquip(int serialNumber, Action? failCb = null, Redraw? redraw = null) =>
        Change(
            new Query("/unuseEquip").With("serialNumber", serialNumber),
            ProtocolJson.Default.UnuseEquipResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.UnuseEquipSuccess, result),
            failCb,
            redraw: redraw
        );

    public void getThemeLevelAward(int id, Action? failCb = null, Redraw? redraw = null) =>
        Change(
            new Query("/getThemeLevelAward").With("id", id),
            ProtocolJson.Default.GetThemeLevelAwardResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.GetThemeLevelAwardSuccess, result),
            failCb,
            redraw: redraw
        );

    public void buyTalent(TalentId id, int level, Action? failCb = null, Redraw? redraw = null) =>
        Change(
            new Query("/buyTalent").With("id", (int)id).With("level", level),
            ProtocolJson.Default.BuyTalentResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.BuyTalentSuccess, result),
            failCb,
            redraw: redraw
        );

    public void buyEnergy(Action? failCb = null) =>
        Change(
            new Query("/buyEnergy"),
            ProtocolJson.Default.BuyEnergyResult,
            AbsentError.Fails,
            result => Events.Raise(GameEvent.BuyEnergySuccess, result),
            failCb
        );

    public void freeGetEnergy(Action? failCb = null) =>
        Change(
            new Query("/freeGetEnergy"),
            ProtocolJson.Default.FreeGetEnergyResult,
            AbsentError.Fails,
            result => Events.Raise(GameEvent.FreeGetEnergySuccess, result),
            failCb
        );

    public void buyProduct(int id, Action? successCb = null, Action? failCb = null, Redraw? redraw = null) =>
        Request(
            new Query("/buyProduct").With("id", id),
            reply =>
            {
                var result = Exchange.Read(reply, ProtocolJson.Default.BuyProductResult);
                if (result is not { ret.error: "" } || !IsPlayerRecord(result.player))
                {
                    Log.Debug("buy ChestsGrid fail ");
                    return IsRefusal(result?.ret?.error, result?.player) ? Reading.Refusal : null;
                }
                Log.Debug("buy ChestsGrid success ");
                return new Reading(result.player, () => Events.Raise(GameEvent.BuyProductSuccess, result));
            },
            new(successCb, failCb ?? ToastFailure, redraw),
            Doubt.Recheck
        );

    /// <summary>Its reply is ignored: the game's own step is never behind the server's.</summary>
    public void updateTutorial(TutorialStep step) =>
        Request(new Query("/updateTutorial").With("step", (int)step), static _ => new Reading(null), default);

    void Compound(int first, int second, int third, string ratio, Caller caller)
    {
        var query = new Query("/equipUpQuality")
            .With("serialNumber1", first)
            .With("serialNumber2", second)
            .With("serialNumber3", third)
            .With("ratio", ratio);
        Request(query, Read, caller with { Failed = caller.Failed ?? ToastFailure }, Doubt.Recheck);

        static Reading? Read(string reply)
        {
            var result = Exchange.Read(reply, ProtocolJson.Default.EquipUpQualityResult);
            // A lost roll is paid for, so it is no refusal even without its record.
            if (
                result is { error: not EquipUpQualityResult.RatioFail }
                && IsRefusal(result.error, result.player)
            )
                return Reading.Refusal;
            if (!IsPlayerRecord(result?.player))
                return null;
            if (result is { error: EquipUpQualityResult.RatioFail })
                return new Reading(result.player, () => Events.Raise(GameEvent.EquipUpQualityFail, result));
            if (result is { error: null or "", equip: { } made })
                return new Reading(result.player, () => Events.Raise(GameEvent.EquipUpQualitySuccess, made));
            return null;
        }
    }

    /// <summary>
    /// An account request: on success the reply's player record is applied, then <paramref name="then"/> raises
    /// its event once, then each caller's <paramref name="successCb"/> runs.
    /// </summary>
    void Change<T>(
        Query query,
        JsonTypeInfo<T> json,
        AbsentError absent,
        Action<T> then,
        Action? failCb,
        Action? successCb = null,
        Redraw? redraw = null
    )
        where T : AccountResult
    {
        Request(query, Read, new(successCb, failCb ?? ToastFailure, redraw), Doubt.Recheck);

        Reading? Read(string reply) =>
            Exchange.Read(reply, json) switch
            {
                { } result when Succeeded(result) && IsPlayerRecord(result.player) => new Reading(
                    result.player,
                    () => then(result)
                ),
                { } refused when IsRefusal(refused.error, refused.player) => Reading.Refusal,
                _ => null,
            };

        bool Succeeded(T result) =>
            result.error is null ? absent == AbsentError.Succeeds : result.error == "";
    }

    /// <summary>
    /// Replaces the account with a reply's record, unless a record has been applied meanwhile from a request that
    /// was sent later, and so knows more.
    /// </summary>
    void Apply(PlayerData record, long number)
    {
        if (number < latestApplied)
            return;
        latestApplied = number;
        GameInfo.Instance.initWaithData(record);
    }

    /// <summary>
    /// A refusal names its reason and leaves the record out. A reply that names one and still holds a record is
    /// spoilt, and may hide a change.
    /// </summary>
    static bool IsRefusal(string? error, PlayerData? player) => error is { Length: > 0 } && player is null;

    /// <summary>
    /// Fetches the record, which the server may have changed with time, and redraws the screen once one has come
    /// that was asked for now.
    /// </summary>
    public void Refresh(Redraw redraw) => Recover(sent, redraw);

    /// <summary>
    /// The one way to put the account right after a failure that leaves it unknown what the server did: the record
    /// is fetched until one comes from a request sent after that failure, and then each screen that waits for it
    /// redraws, once. While the server keeps failing, each wait before the next fetch is longer. Without a sign-in
    /// the fetch waits for the next.
    /// </summary>
    /// <param name="known">
    /// The number of the last request sent when the failure became known. One sent earlier may have reached the
    /// server before the one that failed, so only the record of a request sent after it will do.
    /// </param>
    void Recover(long known, params IEnumerable<Redraw?> waiting)
    {
        doubtedUpTo = Math.Max(doubtedUpTo, known);
        foreach (var redraw in waiting)
        {
            if (redraw is { } screen)
                redraws.AddOnce(screen);
        }
        if (recovering)
            return;
        recovering = true;
        FetchRecord();
    }

    void FetchRecord()
    {
        if (!EndRecoveryIfSound())
            Request(PlayerQuery, ReadPlayer, new(Answered, FetchLater), patience: Patience.Waits);
    }

    /// <summary>A record came, but perhaps one asked for before the failure.</summary>
    void Answered()
    {
        recoveryWaits.Reset();
        FetchRecord();
    }

    void FetchLater()
    {
        int wait = ++waitsBegun;
        CallLater(
            () =>
            {
                if (wait == waitsBegun)
                    FetchRecord();
            },
            recoveryWaits.Next()
        );
    }

    /// <summary>Ends the recovery once a record asked for after the last failure has been applied, by any request.</summary>
    /// <returns>Whether nothing is in doubt.</returns>
    bool EndRecoveryIfSound()
    {
        if (latestApplied <= doubtedUpTo)
            return false;
        if (!recovering)
            return true;
        (recovering, waitsBegun) = (false, waitsBegun + 1);
        recoveryWaits.Reset();
        var due = redraws.ToArray();
        redraws.Clear();
        foreach (var redraw in due)
            redraw.Run();
        return true;
    }
}
