using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// The lobby's requests. A failCb hears of a refusal, an unreadable reply, a network failure and a time-out alike;
// without one, a toast tells the player. After any of them the record is fetched again.
public sealed partial class Server
{
    /// <summary>Whether a reply that has no "error" at all is a success.</summary>
    enum AbsentError
    {
        Succeeds,
        Fails,
    }

    /// <summary>Seconds between two tries to fetch a record that is in doubt.</summary>
    const float RecheckDelay = 2;

    /// <summary>The number of the request whose record was applied last.</summary>
    long latestApplied;

    /// <summary>The account on the screen is in doubt until a record comes from a request numbered above this.</summary>
    long doubtedUpTo = -1;

    /// <summary>The record is being fetched again, or will be shortly.</summary>
    bool rechecking;

    public static void ToastFailure() => Events.ShowToast(ToastType.RequestFail);

    public void equipUpQuality(
        int serialNumber1,
        int serialNumber2,
        int serialNumber3,
        Action? failCb = null
    ) => Compound(serialNumber1, serialNumber2, serialNumber3, "0.5", failCb);

    public void equipUpQualityAfterAd(
        int serialNumber1,
        int serialNumber2,
        int serialNumber3,
        Action? failCb = null
    ) => Compound(serialNumber1, serialNumber2, serialNumber3, "1", failCb);

    public void equipResolve(int serialNumber, Action? failCb = null) =>
        Change(
            new Query("/resolveEquip").With("serialNumber", serialNumber),
            ProtocolJson.Default.EquipResolveResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.EquipReolveSuccess, result),
            failCb
        );

    public void useEquip(int serialNumber, Action? failCb = null) =>
        Change(
            new Query("/useEquip").With("serialNumber", serialNumber),
            ProtocolJson.Default.UseEquipResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.UseEquipSuccess, result),
            failCb
        );

    public void unuseEquip(int serialNumber, Action? failCb = null) =>
        Change(
            new Query("/unuseEquip").With("serialNumber", serialNumber),
            ProtocolJson.Default.UnuseEquipResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.UnuseEquipSuccess, result),
            failCb
        );

    public void getThemeLevelAward(int id, Action? failCb = null) =>
        Change(
            new Query("/getThemeLevelAward").With("id", id),
            ProtocolJson.Default.GetThemeLevelAwardResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.GetThemeLevelAwardSuccess, result),
            failCb
        );

    public void buyTalent(TalentId id, int level, Action? failCb = null) =>
        Change(
            new Query("/buyTalent").With("id", (int)id).With("level", level),
            ProtocolJson.Default.BuyTalentResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.BuyTalentSuccess, result),
            failCb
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

    public void buyProduct(int id, Action? successCb = null, Action? failCb = null) =>
        Request(
            new Query("/buyProduct").With("id", id),
            reply =>
            {
                var result = Exchange.Read(reply, ProtocolJson.Default.BuyProductResult);
                if (result is not { ret.error: "" } || !IsPlayerRecord(result.player))
                {
                    Log.Debug("buy ChestsGrid fail ");
                    return null;
                }
                Log.Debug("buy ChestsGrid success ");
                return new Reading(result.player, () => Events.Raise(GameEvent.BuyProductSuccess, result));
            },
            new(successCb, failCb ?? ToastFailure),
            Doubt.Recheck
        );

    /// <summary>Its reply is ignored: the game's own step is never behind the server's.</summary>
    public void updateTutorial(TutorialStep step) =>
        Request(new Query("/updateTutorial").With("step", (int)step), static _ => new Reading(null), default);

    void Compound(int first, int second, int third, string ratio, Action? failCb)
    {
        var query = new Query("/equipUpQuality")
            .With("serialNumber1", first)
            .With("serialNumber2", second)
            .With("serialNumber3", third)
            .With("ratio", ratio);
        Request(query, Read, new(null, failCb ?? ToastFailure), Doubt.Recheck);

        static Reading? Read(string reply)
        {
            var result = Exchange.Read(reply, ProtocolJson.Default.EquipUpQualityResult);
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
        Action? successCb = null
    )
        where T : AccountResult
    {
        Request(query, Read, new(successCb, failCb ?? ToastFailure), Doubt.Recheck);

        Reading? Read(string reply) =>
            Exchange.Read(reply, json) is { } result && Succeeded(result) && IsPlayerRecord(result.player)
                ? new Reading(result.player, () => then(result))
                : null;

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
    /// After a request that may have changed the account has failed, the record is fetched until one comes that
    /// was asked for after that failure, so that what the screens show is the server's again. Without a sign-in
    /// it waits for the next.
    /// </summary>
    /// <param name="failed">The number of the request that failed; the record of any request sent after it will do.</param>
    void RecheckAccount(long failed)
    {
        doubtedUpTo = Math.Max(doubtedUpTo, failed);
        if (!rechecking)
            Recheck();
    }

    void Recheck()
    {
        rechecking = latestApplied <= doubtedUpTo;
        if (rechecking)
            Request(PlayerQuery, ReadPlayer, new(Recheck, RecheckLater), patience: Patience.Waits);
    }

    void RecheckLater() => CallLater(Recheck, RecheckDelay);
}
