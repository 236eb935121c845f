using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// The lobby's requests. A failCb hears of a refusal, an unreadable reply, a network failure and a time-out alike;
// without one, a toast tells the player.
public sealed partial class Server
{
    /// <summary>Whether a reply that has no "error" at all is a success.</summary>
    enum AbsentError
    {
        Succeeds,
        Fails,
    }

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

    public void buyProduct(int id, Action? successCb = null, Action? failCb = null)
    {
        failCb ??= ToastFailure;
        Request(new Query("/buyProduct").With("id", id), Take, failCb);

        void Take(string reply)
        {
            var result = Exchange.Read(reply, ProtocolJson.Default.BuyProductResult);
            if (result is not { ret.error: "" } || !IsPlayerRecord(result.player))
            {
                Log.Debug("buy ChestsGrid fail ");
                failCb();
                return;
            }
            Log.Debug("buy ChestsGrid success ");
            GameInfo.Instance.initWaithData(result.player!);
            Events.Raise(GameEvent.BuyProductSuccess, result);
            successCb?.Invoke();
        }
    }

    /// <summary>Its reply is ignored: the game's own step is never behind the server's.</summary>
    public void updateTutorial(TutorialStep step) =>
        Request(new Query("/updateTutorial").With("step", (int)step), null, null);

    void Compound(int first, int second, int third, string ratio, Action? failCb)
    {
        var query = new Query("/equipUpQuality")
            .With("serialNumber1", first)
            .With("serialNumber2", second)
            .With("serialNumber3", third)
            .With("ratio", ratio);
        failCb ??= ToastFailure;
        Request(query, Take, failCb);

        void Take(string reply)
        {
            var result = Exchange.Read(reply, ProtocolJson.Default.EquipUpQualityResult);
            if (result is { error: EquipUpQualityResult.RatioFail } && TryApply(result.player))
                Events.Raise(GameEvent.EquipUpQualityFail, result);
            else if (result is { error: null or "", equip: { } made } && TryApply(result.player))
                Events.Raise(GameEvent.EquipUpQualitySuccess, made);
            else
                failCb();
        }
    }

    /// <summary>An account request: on success the reply's player record is applied before <paramref name="then"/>.</summary>
    void Change<T>(
        Query query,
        JsonTypeInfo<T> json,
        AbsentError absent,
        Action<T> then,
        Action? failCb,
        Twin twin = Twin.Shares
    )
        where T : AccountResult
    {
        failCb ??= ToastFailure;
        Request(query, Take, failCb, twin);

        void Take(string reply)
        {
            if (Exchange.Read(reply, json) is { } result && Succeeded(result) && TryApply(result.player))
                then(result);
            else
                failCb();
        }

        bool Succeeded(T result) =>
            result.error is null ? absent == AbsentError.Succeeds : result.error == "";
    }

    static bool TryApply(PlayerData? player)
    {
        if (!IsPlayerRecord(player))
        {
            Log.Warning("A reply held no player record.");
            return false;
        }
        GameInfo.Instance.initWaithData(player!);
        return true;
    }
}
