namespace Marrowgale.Game;

// The requests of a run, from entering it to settling it.
public sealed partial class Server
{
    /// <summary>The seconds before each repeat of a "/settle" that got no answer. The server credits a run once.</summary>
    static readonly float[] settleRetryDelays = [1, 2, 4];

    bool isSettling;
    Action? entryAfterSettling;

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
                Events.Raise(GameEvent.EnterGameSuccess, result);
                successCb?.Invoke();
            },
            failCb
        );
    }

    /// <summary>Pays diamonds for a revive.</summary>
    public void resurgenced(Action? cb, Action? failCb = null) =>
        Change(
            new Query("/resurgenced"),
            ProtocolJson.Default.MonsterAwardDoubleResult,
            AbsentError.Succeeds,
            result =>
            {
                cb?.Invoke();
                Events.Raise(GameEvent.ResurgencedSuccess, result);
            },
            failCb
        );

    /// <summary>Pays diamonds for a larger boss award.</summary>
    public void monsterAwardDouble(Action? cb, Action? failCb = null) =>
        Change(
            new Query("/monsterAwardDouble"),
            ProtocolJson.Default.MonsterAwardDoubleResult,
            AbsentError.Succeeds,
            result =>
            {
                cb?.Invoke();
                Events.Raise(GameEvent.MonsterAwardDoubleSuccess, result);
            },
            failCb
        );

    /// <summary>
    /// Pays diamonds for a new level-up offer. One bought on an earlier offer and not yet answered cannot pay for
    /// this one's, so a second one fails until then.
    /// </summary>
    public void refreshSkill(Action? successCb, Action? failCb = null) =>
        Change(
            new Query("/refreshSkill"),
            ProtocolJson.Default.EnterGameResult,
            AbsentError.Fails,
            result =>
            {
                Events.Raise(GameEvent.RefreshSkillSuccess, result);
                successCb?.Invoke();
            },
            failCb,
            Twin.Fails
        );

    /// <summary>Reports the run that has just ended. If that never gets through, a toast tells the player.</summary>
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
        return query
            .With("gold", gold + award.gold)
            .With("themeId", (int)info.enterThemeId)
            .With("themeLevel", info.enterLevel)
            .With("through", info.throughLevel ? 1 : 0)
            .With("themeLevelMonsterTime", info.curThemeLevelMonsterTime);
    }

    void SendSettlement(Query query, int retries, Action? failCb)
    {
        Request(query, Take, Retry);

        void Take(string reply)
        {
            var result = Exchange.Read(reply, ProtocolJson.Default.SettleResult);
            if (result is { error: "" } && TryApply(result.player))
            {
                EndSettling();
                Events.Raise(GameEvent.SettleSuccess, result);
            }
            else if (result is { error.Length: > 0 })
                GiveUp(result.error);
            else
                Retry();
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
        }
    }

    void EndSettling()
    {
        var waiting = entryAfterSettling;
        (isSettling, entryAfterSettling) = (false, null);
        waiting?.Invoke();
    }
}
