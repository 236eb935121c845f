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

    /// <summary>Whether the account on the screen is the server's.</summary>
    readonly RecordDoubt doubt = new();

    public static void ToastFailure() => ToastFailure(ToastType.RequestFail);

    /// <summary>
    /// Tells the player that a request failed, unless no answer came that could tell: then the server may have done
    /// it, and the player hears that the game asks, as the record is fetched again.
    /// </summary>
    public static void ToastFailure(ToastType failed) =>
        Events.ShowToast(Sole<Server>.OrNull is { endingInDoubt: true } ? ToastType.RequestInDoubt : failed);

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
                // The reason stands apart from the record in this reply.
                var judged = result is null
                    ? null
                    : Reading.Judge(
                        result.ret?.error,
                        result.player,
                        absentErrorSucceeds: false,
                        () => Events.Raise(GameEvent.BuyProductSuccess, result)
                    );
                Log.Debug(judged is { Refused: false } ? "buy ChestsGrid success " : "buy ChestsGrid fail ");
                return judged;
            },
            new(successCb, failCb ?? ToastFailure, redraw),
            RequestKind.Change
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
        Request(query, Read, caller with { Failed = caller.Failed ?? ToastFailure }, RequestKind.Change);

        static Reading? Read(string reply)
        {
            var result = Exchange.Read(reply, ProtocolJson.Default.EquipUpQualityResult);
            // A lost roll is paid for, so it is no refusal: it brings the record.
            if (result is { error: EquipUpQualityResult.RatioFail })
                return Reading.IsRecord(result.player)
                    ? new Reading(result.player, () => Events.Raise(GameEvent.EquipUpQualityFail, result))
                    : null;
            // A success brings the piece that it made.
            if (result is { error: null or "", equip: null })
                return null;
            return Reading.Judge(
                result,
                absentErrorSucceeds: true,
                () => Events.Raise(GameEvent.EquipUpQualitySuccess, result!.equip!)
            );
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
        Redraw? redraw = null,
        (Errand, int)[]? behind = null
    )
        where T : AccountResult =>
        Request(
            query,
            reply =>
                Exchange.Read(reply, json) is { } result
                    ? Reading.Judge(result, absent == AbsentError.Succeeds, () => then(result))
                    : null,
            new(successCb, failCb ?? ToastFailure, redraw),
            RequestKind.Change,
            behind
        );

    /// <summary>
    /// Replaces the account with a reply's record, unless a record has been applied meanwhile from a request that
    /// was sent later, and so knows more.
    /// </summary>
    void Apply(PlayerData record, long number)
    {
        if (doubt.Applies(number))
            GameInfo.Instance.initWaithData(record);
    }

    /// <summary>
    /// Fetches the record, which the server may have changed with time, and redraws the screen once one has come
    /// that was asked for now.
    /// </summary>
    /// <param name="unanswered">
    /// For a screen that holds something back meanwhile: runs instead, once, if the first fetch finds no answer, and
    /// the redraw still comes with the record.
    /// </param>
    public void Refresh(Redraw redraw, Action? unanswered = null)
    {
        if (unanswered is not null)
            impatient.Add(unanswered);
        Recover(sent, redraw);
        // A screen asks now, so a fetch that waits out a failure goes now, and the wait after it grows as before.
        if (Find(PlayerQuery) is { IsOnItsWay: false } waiting)
        {
            waiting.NotBefore = 0;
            Pump();
        }
    }

    /// <summary>What screens that hold something back until the record comes do if a fetch of it finds no answer.</summary>
    readonly List<Action> impatient = [];

    void TellImpatient()
    {
        var due = impatient.ToArray();
        impatient.Clear();
        foreach (var unanswered in due)
            unanswered();
    }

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
        doubt.Doubt(known, waiting);
        FetchRecord();
    }

    /// <summary>Fetches the record while it is in doubt, unless a fetch is already on its way or waiting.</summary>
    void FetchRecord()
    {
        if (!EndRecoveryIfSound() && Find(PlayerQuery) is null)
            Request(PlayerQuery, ReadPlayer, Rechecking, RequestKind.Recheck);
    }

    /// <summary>The recovery's own caller, which fetches again until the record is sound.</summary>
    Caller Rechecking => new(FetchRecord, FetchRecord);

    /// <summary>Redraws what waited once a record asked for after the last failure has been applied, by any request.</summary>
    /// <returns>Whether nothing is in doubt.</returns>
    bool EndRecoveryIfSound()
    {
        if (!doubt.IsSound)
            return false;
        // A fetch that waits out a failure is of no more use, unless someone else waits for it too.
        queue.RemoveAll(errand =>
            errand is { Kind: RequestKind.Recheck, IsOnItsWay: false }
            && errand.Callers.TrueForAll(caller => caller == Rechecking)
        );
        impatient.Clear();
        foreach (var redraw in doubt.TakeRedraws())
            redraw.Run();
        return true;
    }
}
