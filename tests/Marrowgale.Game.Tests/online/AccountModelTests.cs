/*
 * Checks the player's account without playing: stage awards, talents, equipment, achievements and
 * the local save. The tests feed records or table rows into the shared GameInfo and read the
 * totals, lists and permissions that follow. Changes such as added gold also write the save, which
 * the last two tests use to try failed writes, restoring, and paths occupied by something else.
 * What was skipped or refused is read from the recorded log.
 */
namespace Marrowgale.Game.Tests;

public sealed class AccountModelTests : IDisposable
{
    readonly RecordingLog log = new();
    readonly HeadlessGame game;

    /// <summary>
    /// xUnit builds a new instance for every case, so each begins with its own log and an empty
    /// game. The tables must be loaded before any test looks up a row.
    /// </summary>
    public AccountModelTests()
    {
        game = HeadlessGame.Empty(new() { Logger = log.Logger });
        GameManager.LoadTables();
    }

    static GameInfo Info => GameInfo.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The progress set below is the fourth level of the second theme, since themeLevel counts from
    /// 0, with the fifth minute running. Minute 4 is therefore survived and due, minute 5 is not
    /// yet. Earlier stages are due whatever the minutes, and later ones are not due even at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 99, true)]
    [InlineData(2, 3, 99, true)]
    [InlineData(2, 4, 4, true)]
    [InlineData(2, 4, 5, false)]
    [InlineData(2, 5, 0, false)]
    [InlineData(3, 1, 0, false)]
    public void A_stage_award_is_due_behind_the_progress_or_within_the_minutes_survived(
        int theme,
        int level,
        int minutes,
        bool due
    )
    {
        Info.initWaithData(
            new()
            {
                extra = new()
                {
                    theme = ThemeId.ShenMiKuangMai,
                    themeLevel = 3,
                    themeLevelMonsterTime = 5,
                    themeLevelAwards = [],
                },
            }
        );
        // The table is replaced by a single row, so the answer for id 7 depends on this case
        // alone.
        ThemeLevelAwardConfig.init([
            new()
            {
                id = 7,
                targetTheme = theme,
                targetLevel = level,
                targetMonsterTime = minutes,
            },
        ]);

        Assert.Equal(due, Info.canGetThemeLevelAwardById(7));
    }

    [Fact]
    public void What_has_no_row_is_skipped_and_a_record_takes_back_neither_unlisted_pieces_nor_the_tutorial()
    {
        // Level 999 and equipment 99 have no row, and 6 is not a slot for this piece. The good
        // entries beside them must still take effect.
        Info.initWaithData(
            new()
            {
                talentInfoList =
                [
                    new() { id = TalentId.LiLiang, level = 999 },
                    new() { id = TalentId.QiangRen, level = 2 },
                ],
                extra = new()
                {
                    tutorialStep = TutorialStep.UnlockTalent,
                    equipList =
                    [
                        Piece((EquipId)99, 1),
                        Piece(EquipId.XuZhang, 0),
                        Piece(EquipId.DaDiZhiJie, 6),
                    ],
                },
            }
        );
        Assert.Equal(
            TalentConfig.getTalentInfoById(TalentId.QiangRen, 2)!.maxHpIncreaseTotal,
            Info.talentManager.maxHpIncreaseTotal
        );
        Assert.Equal(3, log.Text.AsSpan().Count("Skipped"));

        // This record names neither pieces nor a tutorial step, and both must survive it. The
        // piece that was sent with slot 6 is kept, but unworn at -1.
        Info.initWaithData(new() { extra = new() });

        Assert.Equal([0, -1], Info.equipManager.list.Select(piece => piece.index));
        Assert.Equal(TutorialStep.UnlockTalent, Info.tutorialManager.step);
    }

    [Fact]
    public void Only_worn_pieces_count_none_slows_the_hero_and_none_is_pushed_out_of_its_slot()
    {
        var bag = Info.equipManager;
        bag.init(
            [
                Piece(EquipId.DaDiZhiJie, 4),
                Piece(EquipId.DaDiZhiJie, 5),
                Piece(EquipId.DaDiZhiJie, -1),
                Piece(EquipId.XunYunYingBi, 2),
                Piece(EquipId.XunYunYingBi, -1),
            ],
            null
        );
        // Pieces of one id share their row, so changing it through one ring changes both worn
        // rings.
        var (ring, coin) = (bag.list[0].Info!, bag.list[3].Info!);
        (ring.speedMultiply, ring.defIncrease, coin.speedMultiply, coin.defIncrease) = (-0.5f, 4, 0.25f, -1);

        // Defence adds up to 4 + 4 - 1 = 7, so a negative value counts there. Speed leaves out the
        // rings' -0.5 and keeps the coin's 0.25.
        Assert.Equal((0.25f, 7), (bag.speedMultiply, bag.defIncrease));
        // Both ring slots, 4 and 5, are taken, so the third ring has nowhere to go. The spare coin
        // below finds slot 3 free beside the worn one.
        Assert.False(bag.canUseEquip(bag.list[2]));
        Assert.False(bag.canUseEquip(bag.list[3]));
        Assert.True(bag.canUseEquip(bag.list[4], out int slot) && slot == 3);

        // Neither a piece of another kind nor the same piece given twice may be merged, and no
        // request may leave for the server.
        bag.upQuality(bag.list[0], bag.list[1], bag.list[3]);
        bag.upQuality(bag.list[0], bag.list[1], bag.list[1]);
        Assert.Empty(game.Network.Requests);
    }

    [Fact]
    public void Exactly_the_next_row_of_the_talent_chain_can_be_bought()
    {
        var talents = Info.talentManager;
        foreach (var next in TalentConfig.list.OrderBy(row => row.index))
        {
            // Looking through the whole table each time shows that the next row is open and that
            // no other is, neither one already bought nor one further on.
            Assert.Same(
                next,
                Assert.Single(TalentConfig.list, row => talents.canByTalent(row.id, row.level))
            );
            talents.add(next.id, next.level);
        }
    }

    [Fact]
    public void Kills_and_props_add_up_over_runs_but_gold_and_levels_do_not()
    {
        var achievements = Info.achievementManager;
        // After the first run kills stand at 1500 and candlesticks at 10, too few for either
        // award. The second brings 3000 and 20 and unlocks both, while level 19 and another 999
        // gold unlock nothing new.
        PlayRun(level: 10);
        Assert.Equal(
            [AchievementID.HeroArriveLevel1, AchievementID.HeroArriveLevel2],
            achievements.tmpUnlockAchievementList
        );
        PlayRun(level: 19);
        Assert.Equal(
            [AchievementID.KillMonster1, AchievementID.DestroyCandlestick1],
            achievements.tmpUnlockAchievementList
        );
        Assert.Equal(
            [WeaponItemType.DanYaoBao, WeaponItemType.PaoXie, WeaponItemType.YaLing],
            Info.unlockManager.unlockWeaponItemList
        );
        Assert.True(Info.unlockManager.weaponIsUnlock(FireManagerType.LightningRod));

        void PlayRun(int level)
        {
            // The record of the single run is reset before it is filled; done later, it would wipe
            // the values set below.
            achievements.resetSingleGameAchievementConditionStatisticsData();
            var run = achievements.singleGameAchievementConditionStatisticsData;
            (run.heroId, run.heroLevel, run.gainGoldAmount, run.destroyCandlestickAmount) = (
                HeroId.Hero1,
                level,
                999,
                10
            );
            achievements.totalGameAchievementAccumulateStatisticsData.killMonsterAmount += 1500;
            achievements.checkUnlockAchievement();
        }
    }

    [Fact]
    public void The_local_save_can_be_restored_and_a_failed_write_leaves_the_last_one_whole()
    {
        Info.equipManager.init(
            [Piece(EquipId.AnYingPiFeng, 1)],
            [new() { type = EquipType.WuQi, amount = 12 }]
        );
        Events.Raise(GameEvent.AddBook, BookId.JiTui);
        Info.addGold(50);
        // A directory in the place of the temporary file makes the next write fail, so the save
        // must still hold 50 gold and not 51.
        Directory.CreateDirectory(JsonFileManager.path + ".tmp");
        Info.addGold(1);
        Assert.Contains("Could not write", log.Text);

        // A second game on the same folder has only the file to restore from.
        using var later = HeadlessGame.Empty(new() { DataFolder = game.DataFolder });
        GameManager.LoadTables();
        SaveManager.load();

        Assert.Equal(50, Info.gold);
        Assert.Equal([BookId.DamascusKnife, BookId.JiTui], Info.bookManager.list);
        Assert.Equal(EquipId.AnYingPiFeng, Info.equipManager.curEquipList[1]?.id);
        Assert.Equal(12, Info.equipManager.getEquipDrawing(EquipType.WuQi)?.total);
    }

    [Theory]
    [InlineData(Intruder.Link)]
    [InlineData(Intruder.SecondName)]
    [InlineData(Intruder.Fifo)]
    [InlineData(Intruder.StrangersFile)]
    public void The_local_save_is_its_owners_alone_and_never_goes_through_what_is_not_a_plain_file_of_ours(
        string kind
    )
    {
        // Where such an obstacle cannot be made, the case ends without checking anything.
        if (OperatingSystem.IsWindows() || !Intruder.CanPlant(kind))
            return;
        Info.addGold(50);
        // The file is opened to reading by everyone; the next write must bring back the owner's
        // mode.
        File.SetUnixFileMode(JsonFileManager.path, (UnixFileMode)0b110_100_100);
        Info.addGold(1);
        Assert.Equal(PrivateFiles.OwnerFile, File.GetUnixFileMode(JsonFileManager.path));

        string elsewhere = Path.Combine(game.DataFolder, "not-ours");
        // Both names have to be tried, because a save touches the temporary file as well as the
        // final one.
        foreach (string planted in new[] { JsonFileManager.path, JsonFileManager.path + ".tmp" })
        {
            File.WriteAllText(elsewhere, "not ours");
            File.Delete(planted);
            string untouched = Intruder.Plant(kind, planted, elsewhere);
            // What must stay untouched is recorded before the save and the load, and compared
            // after both.
            var before = Intruder.Look(untouched);

            Info.addGold(1);
            Assert.Null(LoadUnlessItWaits());

            // The refusal begins with the name.
            Assert.Contains($"{planted} ", log.Text);
            Assert.Equal(before, Intruder.Look(untouched));
            File.Delete(planted);
        }
    }

    /// <summary>
    /// A load that waits on a FIFO would hang the test for good, so after a minute its other end is opened, which
    /// lets the load go on and fails the test.
    /// </summary>
    static GameData? LoadUnlessItWaits()
    {
        string fifo = JsonFileManager.path;
        using var loaded = new CancellationTokenSource();
        // The continuation is not given the token, so it also runs when the delay is cancelled. It
        // then returns false, meaning that the load came back in time.
        var waited = Task.Delay(TimeSpan.FromMinutes(1), loaded.Token)
            .ContinueWith(
                delay =>
                {
                    if (delay.IsCanceled)
                        return false;
                    File.WriteAllText(fifo, "");
                    return true;
                },
                TaskScheduler.Default
            );
        var data = JsonFileManager.load();
        loaded.Cancel();
        Assert.False(waited.GetAwaiter().GetResult(), $"The load waited on {fifo}.");
        return data;
    }

    /// <summary>
    /// A slot of -1 stands for a piece that is owned but not worn.
    /// </summary>
    static Equip Piece(EquipId id, int slot) =>
        new()
        {
            id = id,
            quality = EquipQuality.PuTong,
            level = 1,
            index = slot,
        };
}
