/*
 * Plays one account through the tutorial, an award, a free chest, wearing and forging, and checks
 * that the hero's strength in a run follows from what was gained. Strength is read off the live
 * player, so each measurement enters a run and gives it up again. The expected figures come from
 * the talent table and from the rows of the pieces that the server counts as worn. The steps build
 * on one another and must keep their order. At the end the game is restarted, and holdings and
 * strength must be the same as before.
 */
namespace Marrowgale.Game.Tests;

/// <summary>One player's way through the whole lobby, by pointer and against the real server.</summary>
public sealed class ProgressionTests
{
    const EquipId Staff = EquipId.XuZhang;

    [Fact]
    public void What_a_new_player_gains_in_the_lobby_shows_in_the_next_run_and_after_a_restart()
    {
        using var game = LobbyPlay.Open();
        var run = new RiggedRun(game).Enter();
        // Measured inside the first run, before the first talent is taken, so it is the baseline
        // for the tutorial's gain.
        var bare = Strength.Of(Player.Current);
        FinishTutorial(run);
        var taught = StrengthInARun(run);

        // Enough for as many compounds as it takes to see both outcomes.
        game.EditAccount(account =>
        {
            (account.Gold, account.Drawings[EquipType.WuQi]) = (50_000, 5000);
            // An attempt picks three pieces, so thirty allow at least ten attempts even if each
            // one used up all its picks.
            for (int piece = 0; piece < 30; piece++)
                account.AddPiece(Staff, EquipQuality.PuTong);
            account.AddPiece(EquipId.AnYingPiFeng, EquipQuality.PuTong);
        });
        game.Answer("Awards", "Claim", "OK");
        game.TapPicture("ui/close");
        OpenFreeChest(game);
        game.TapTab(LobbyTab.Equipment);
        Wear(game, EquipType.FangJu);
        Forge(game);
        // The weapon goes on only after forging, so the piece that the forge leaves at the front
        // of the bag is the one measured.
        Wear(game, EquipType.WuQi);
        game.TapTab(LobbyTab.Stages);

        var equipped = StrengthInARun(run);
        // Only health may differ: the record copy keeps attack and defence at their bare values.
        Assert.Equal(bare with { Hp = bare.Hp + TalentConfig.list[0].maxHpIncrease }, taught);
        Assert.Equal(Wearing(game.ServerAccount.Pieces.Where(piece => piece.used), taught), equipped);
        // The equality above would also hold for rows that raise nothing, so each of the three
        // values must have grown too.
        Assert.True(
            equipped.Attack > taught.Attack && equipped.Defence > taught.Defence && equipped.Hp > taught.Hp
        );

        // Holdings reads the client's global state, so this must be taken before the restart
        // replaces it.
        var before = Holdings();
        using var relaunched = game.Restart();
        relaunched.AwaitLobby();
        Assert.Equal(before, Holdings());
        // The first run helper is bound to the game before the restart, so the relaunched one
        // needs its own.
        Assert.Equal(equipped, StrengthInARun(new RiggedRun(relaunched)));
    }

    /// <summary>Wins the first run, follows the finger to the first talent, and gives up the second run.</summary>
    static void FinishTutorial(RiggedRun run)
    {
        var game = run.Game;
        game.Tap(Screen.Center);
        run.ClearStage();
        run.OpenBossChest();
        game.Tap("Collect");
        run.Settle(won: true);
        game.FollowTheFinger();
        game.Answer("Confirm");
        game.TapTab(LobbyTab.Stages);
        StrengthInARun(run);
        game.Answer("Tap to continue");
    }

    /// <summary>
    /// Picks the chest that is paid for with an advertisement, and judges by the server's piece
    /// count that something was handed out.
    /// </summary>
    static void OpenFreeChest(HeadlessGame game)
    {
        int pieces = game.ServerAccount.Pieces.Count;
        game.TapTab(LobbyTab.Store);
        game.Run(0.5f);
        StorePlay.Buy(
            game,
            StoreUI.Instance.chestsGridList.First(chest => chest.info.costType == CostType.Ad)
        );
        game.TapPicture("ui/close");
        Assert.True(game.ServerAccount.Pieces.Count > pieces);
    }

    /// <summary>
    /// The kind serves as the index of the filter button, and the first cell then in view is worn.
    /// The caller must see to it that such a piece is in the bag.
    /// </summary>
    static void Wear(HeadlessGame game, EquipType kind)
    {
        game.Run(0.3f);
        game.Tap(game.The<Bag>().btnList[(int)kind]);
        game.Tap(game.BagCells()[0]);
        game.Answer("Wear");
    }

    static void Forge(HeadlessGame game)
    {
        game.Answer("Compound");
        game.Tap(game.The<Bag>().btnList[(int)EquipType.WuQi]);
        // The set holds two values only once both a success and a failure were seen: failure,
        // failure, success takes three rounds.
        HashSet<bool> outcomes = [];
        while (outcomes.Count < 2)
        {
            // A success leaves a piece of higher quality in the bag, which would not go with
            // common ones, so only common pieces are picked.
            foreach (
                var cell in game.BagCells()
                    .Where(cell => cell.getEquip()!.quality == EquipQuality.PuTong)
                    .Take(3)
            )
                game.Tap(cell);
            game.Answer("Compound!", "Try Now");
            // Must be read before "OK" closes the result.
            outcomes.Add(game.Shows<EquipCompoundSuccessUI>());
            game.Answer("OK");
        }

        game.Answer("Resolve");
        game.Tap(game.BagCells()[0]);
        game.Answer("Resolve!", "Break", "OK");
        game.Tap(game.The<EquipResolveUI>().backBtn);
    }

    /// <summary>Enters a run for a look at the hero, and leaves it again.</summary>
    static Strength StrengthInARun(RiggedRun run)
    {
        run.Enter();
        var strength = Strength.Of(Player.Current);
        run.GiveUpFromPause();
        run.Settle(won: false);
        return strength;
    }

    /// <summary>What the pieces' rows promise.</summary>
    static Strength Wearing(IEnumerable<Equip> pieces, Strength bare)
    {
        // Exactly two pieces must be worn, the FangJu and the WuQi one, or the sums below would
        // describe something else.
        var rows = pieces.Select(piece => EquipBase.ForDisplay(piece.id, piece.quality).Info!).ToList();
        Assert.Equal(2, rows.Count);
        return new(
            Raised(bare.Hp, row => row.maxHpIncrease, row => row.maxHpMultiply),
            Raised(bare.Attack, row => row.damageIncrease, row => row.damageMultiply),
            Raised(bare.Defence, row => row.defIncrease, row => row.defMultiply)
        );

        // Fixed increases are added first, then the summed shares apply to the total, rounded up.
        // With 100, increases of 10 and 5 and shares of 0.1 and 0, it is 1.1 * 115 = 126.5, so
        // 127.
        int Raised(int value, Func<EquipInfo, int> increase, Func<EquipInfo, float> share) =>
            (int)MathF.Ceiling((1 + rows.Sum(share)) * (value + rows.Sum(increase)));
    }

    /// <summary>
    /// Flattens the client's holdings into one string, so that a single comparison covers them all.
    /// The order of pieces and drawings counts too.
    /// </summary>
    static string Holdings()
    {
        var account = GameInfo.Instance;
        var pieces = account.equipManager.list.Select(piece => (piece.id, piece.quality, piece.index));
        var drawings = account.equipManager.drawingList.Select(stack => (stack.type, stack.total));
        return $"{account.gold} {account.diamond} {account.tutorialManager.step} {string.Concat(pieces)} "
            + $"{string.Concat(drawings)} {string.Join(',', account.themeLevelAwards!)}";
    }
}
