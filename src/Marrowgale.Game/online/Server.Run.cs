using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// The requests of a run, from entering it to settling it.
public sealed partial class Server
{
    /// <summary>The seconds before each repeat of a "/settle" that got no answer. The server credits a run once.</summary>
    static readonly float[] settleRetryDelays = [1, 2, 4];

    bool isSettling;
    Action? entryAfterSettling;

    /// <summary>How many of each paid help, by path, the server has given in the present run.</summary>
    readonly Dictionary<string, int> helpsGiven = [];

    /// <summary>Spends the energy and opens a run, once the last run is settled.</summary>
    public void enterGame(Action? successCb, Action? failCb = null)
    {
        if (isSettling)
        {
            entryAfterSettling ??= () => enterGame(successCb, failCb);
            return;
        }
        Change(
            new Query("/enterGame"),
            ProtocolJson.Default.EnterGameResult,
            AbsentError.Fails,
            result =>
            {
                TakeRun(result.run ?? 0);
                Events.Raise(GameEvent.EnterGameSuccess, result);
            },
            failCb,
            successCb
        );
    }

    /// <summary>Pays diamonds for a revive.</summary>
    public void resurgenced(Action? cb, Action? failCb = null) =>
        Help(
            "/resurgenced",
            ProtocolJson.Default.MonsterAwardDoubleResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.ResurgencedSuccess, result),
            failCb,
            cb
        );

    /// <summary>Pays diamonds for a larger boss award.</summary>
    public void monsterAwardDouble(Action? cb, Action? failCb = null) =>
        Help(
            "/monsterAwardDouble",
            ProtocolJson.Default.MonsterAwardDoubleResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.MonsterAwardDoubleSuccess, result),
            failCb,
            cb
        );

    /// <summary>Pays diamonds for a new level-up offer. One tapped while the last is unanswered shares its reply.</summary>
    public void refreshSkill(Action? successCb, Action? failCb = null) =>
        Help(
            "/refreshSkill",
            ProtocolJson.Default.EnterGameResult,
            AbsentError.Fails,
            result => Events.Raise(GameEvent.RefreshSkillSuccess, result),
            failCb,
            successCb
        );

    /// <summary>A new run counts its helps from none; an entry repeated after a lost reply is still the same run.</summary>
    void TakeRun(int number)
    {
        var info = GameInfo.Instance;
        if (number != info.RunNumber)
            helpsGiven.Clear();
        info.RunNumber = number;
    }

    /// <summary>
    /// Buys the next help of its kind in the present run. The request names the run and which help of the kind it is,
    /// so the server charges it once however often it comes: after a lost request or reply, no answer or one that
    /// cannot be read, it is sent again, unchanged, until the server answers. Only then does each caller hear, once,
    /// whether it was given; a refusal has changed nothing.
    /// </summary>
    void Help<T>(
        string path,
        JsonTypeInfo<T> json,
        AbsentError absent,
        Action<T> then,
        Action? failCb,
        Action? successCb
    )
        where T : AccountResult
    {
        int run = GameInfo.Instance.RunNumber;
        if (run == 0)
        {
            // A server that numbers no runs would charge every repeat.
            Change(new Query(path), json, absent, then, failCb, successCb);
            return;
        }
        int count = helpsGiven.GetValueOrDefault(path) + 1;
        var query = new Query(path).With("run", run).With("count", count);
        Request(query, Read, new(successCb, failCb ?? ToastFailure), Doubt.Recheck, Patience.Repeats);

        Reading? Read(string reply)
        {
            var result = Exchange.Read(reply, json);
            // A refusal holds no record; a reply that holds one and an error was spoilt on its way.
            if (result is { error.Length: > 0, player: null })
                return Reading.Refusal;
            if (result is not { error: "" } || !IsPlayerRecord(result.player))
                return null;
            return new Reading(
                result.player,
                () =>
                {
                    if (run == GameInfo.Instance.RunNumber)
                        helpsGiven[path] = Math.Max(helpsGiven.GetValueOrDefault(path), count);
                    then(result);
                }
            );
        }
    }

    /// <summary>
    /// Reports the run that has just ended. While the game is not signed in the report waits for the next sign-in,
    /// however long that takes; only a report that the server refuses, or that finds no answer three times over,
    /// is given up, and a toast tells the player.
    /// </summary>
    /// <param name="gold">The gold picked up in the run, without that of <paramref name="award"/>.</param>
    public void settle(MonsterAward award, int gold, Action? failCb = null)
    {
        if (isSettling)
            return;
        isSettling = true;
        SendSettlement(Settlement(award, gold), 0, failCb);
    }

    static Query Settlement(MonsterAward award, int gold)
    {
        var query = new Query("/settle");
        foreach (var (i, equip) in award.equipList.Index())
            query = query
                .With($"equip_id{i + 1}", (int)equip.id)
                .With($"equip_quality{i + 1}", (int)equip.quality);
        foreach (var (i, drawing) in award.drawingList.Index())
            query = query
                .With($"drawing_type{i + 1}", (int)drawing.type)
                .With($"drawing_amount{i + 1}", drawing.amount);
        var info = GameInfo.Instance;
        if (info.RunNumber != 0)
            query = query.With("run", info.RunNumber);
        return query
            .With("gold", gold + award.gold)
            .With("themeId", (int)info.enterThemeId)
            .With("themeLevel", info.enterLevel)
            .With("through", info.throughLevel ? 1 : 0)
            .With("themeLevelMonsterTime", info.curThemeLevelMonsterTime);
    }

    void SendSettlement(Query query, int retries, Action? failCb)
    {
        Request(query, Read, new(null, Retry), patience: Patience.Waits);

        Reading? Read(string reply)
        {
            var result = Exchange.Read(reply, ProtocolJson.Default.SettleResult);
            if (result is { error: "" } && IsPlayerRecord(result.player))
                return new Reading(
                    result.player,
                    () =>
                    {
                        EndSettling();
                        Events.Raise(GameEvent.SettleSuccess, result);
                    }
                );
            if (result is { error.Length: > 0 })
                return new Reading(null, () => GiveUp(result.error));
            return null;
        }

        void Retry()
        {
            if (retries < settleRetryDelays.Length)
                CallLater(() => SendSettlement(query, retries + 1, failCb), settleRetryDelays[retries]);
            else
                GiveUp("no answer");
        }

        void GiveUp(string reason)
        {
            Log.Warning($"The run was not settled: {reason}.");
            EndSettling();
            Events.ShowToast(ToastType.SettleFail);
            failCb?.Invoke();
            // The run's gold was counted on this device, and the server may yet have credited it.
            Recover(sent);
        }
    }

    void EndSettling()
    {
        var waiting = entryAfterSettling;
        (isSettling, entryAfterSettling) = (false, null);
        waiting?.Invoke();
    }
}
