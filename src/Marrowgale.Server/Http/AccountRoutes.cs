/*
 * Looks up the rule for a request path that acts on an account. RequestHandler gets the route from
 * Find, and AccountService.ApplyAsync calls it inside a database transaction. Parameters are read
 * only then, so a malformed one throws before its rule runs and nothing is stored. WithPlayer adds
 * the player's state to a rule's reply; a thrown refusal bypasses that, and Refusal builds its
 * body instead.
 */
namespace Marrowgale.Server;

/// <summary>The requests that act on an account: each path with the rule that answers it.</summary>
static class AccountRoutes
{
    const string BuyProduct = "/buyProduct";

    /// <summary>
    /// Paths match exactly, case included, so "/Main" is not found. A path entered twice would
    /// silently keep the later rule. "/main" goes without WithPlayer because its reply is already
    /// the player record.
    /// </summary>
    static readonly Dictionary<string, Route> Routes = new()
    {
        ["/main"] = (turn, _) => PlayerRecord.Of(turn),
        ["/enterGame"] = WithPlayer((turn, query) => RunRules.Enter(turn, query.KeptRuns())),
        ["/settle"] = WithPlayer(
            (turn, query) => RunRules.Settle(turn, query.RunReport(), query.RunNumber())
        ),
        ["/resurgenced"] = WithPlayer((turn, query) => RunRules.Revive(turn, query.HelpCount())),
        ["/monsterAwardDouble"] = WithPlayer(
            (turn, query) => RunRules.TripleBossAward(turn, query.HelpCount())
        ),
        ["/refreshSkill"] = WithPlayer((turn, query) => RunRules.RedrawSkills(turn, query.HelpCount())),
        ["/useEquip"] = WithPlayer((turn, query) => EquipmentRules.Wear(turn, query.Number("serialNumber"))),
        ["/unuseEquip"] = WithPlayer(
            (turn, query) => EquipmentRules.TakeOff(turn, query.Number("serialNumber"))
        ),
        ["/resolveEquip"] = WithPlayer(
            (turn, query) => EquipmentRules.Resolve(turn, query.Number("serialNumber"))
        ),
        ["/equipUpQuality"] = WithPlayer(
            (turn, query) =>
                EquipmentRules.Compound(
                    turn,
                    [
                        query.Number("serialNumber1"),
                        query.Number("serialNumber2"),
                        query.Number("serialNumber3"),
                    ],
                    query.CompoundChance()
                )
        ),
        ["/getThemeLevelAward"] = WithPlayer(
            (turn, query) => ProgressRules.ClaimAward(turn, query.Number("id"))
        ),
        ["/updateTutorial"] = WithPlayer(
            (turn, query) => ProgressRules.AdvanceTutorial(turn, query.Member<TutorialStep>("step", min: 0))
        ),
        ["/buyTalent"] = WithPlayer(
            (turn, query) => TalentRules.Buy(turn, query.Member<TalentId>("id"), query.Number("level"))
        ),
        ["/buyEnergy"] = WithPlayer((turn, _) => EnergyRules.Buy(turn)),
        ["/freeGetEnergy"] = WithPlayer((turn, _) => EnergyRules.TakeFree(turn)),
        [BuyProduct] = (turn, query) => StoreRules.Buy(turn, query.Number("id")),
    };

    /// <summary>
    /// Must not return null: RequestHandler takes a null reply for a bad token and would answer 401
    /// although the changes had been saved.
    /// </summary>
    public delegate object Route(Turn turn, Query query);

    public static Route? Find(string path) => Routes.GetValueOrDefault(path);

    /// <summary>A refusal, with its reason where the game looks for that path's error.</summary>
    public static object Refusal(string path, string reason)
    {
        var outcome = new ServerResultInfo { error = reason };
        // A refused purchase nests the reason under ret; for other paths the error stands at the
        // top level.
        return path == BuyProduct ? new BuyProductResult { ret = outcome } : outcome;
    }

    static Route WithPlayer(Func<Turn, Query, AccountResult> rule) =>
        (turn, query) =>
        {
            var reply = rule(turn, query);
            // Taken after the rule has run, so that the record shows the account as the rule left
            // it, such as with gold already spent.
            reply.player = PlayerRecord.Of(turn);
            // For most requests the game takes an absent error for a failure.
            reply.error ??= "";
            return reply;
        };
}
