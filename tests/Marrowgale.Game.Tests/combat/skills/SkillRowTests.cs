/*
 * Holds the rows of the skill table against what the game does with them: the damage dealt, the
 * skills offered on level up, the text on the cards and the balance between skills. Range.Arm
 * gives the hero a skill at a level. Unlike the tests that go through Weapon, these leave the
 * skill manager on, so the hero fires by himself as time runs. Expected values are computed from
 * the rows, so a change of balance needs no change here unless it breaks a rule.
 */
namespace Marrowgale.Game.Tests;

public sealed class SkillRowTests : RangeTest
{
    /// <summary>
    /// Two cases for each weapon, one at level 1 and one at level 5.
    /// </summary>
    public static IEnumerable<object[]> FirstAndLastLevels =>
        Cheats.AllWeapons.SelectMany(id => new object[][] { [id, 1], [id, 5] });

    [Theory]
    [MemberData(nameof(FirstAndLastLevels))]
    public void A_weapon_fires_by_itself_again_and_again_and_deals_what_its_row_says(
        PlayerSkillId id,
        int level
    )
    {
        for (int i = 0; i < 8; i++)
        {
            // Eight dummies 45 degrees apart surround the hero, so a weapon finds a target
            // whichever way it fires. The ring is stretched sideways: i = 0 stands at (1.05, 0), i
            // = 2 at (0, 0.75).
            var place = 0.75f * Vectors.Toward(i * MathF.Tau / 8);
            Range.Dummy(place.X * 1.4f, place.Y);
        }
        var row = Range.Arm(id, level).info;

        Game.Run(7);
        Assert.NotEmpty(Range.Hits);
        int early = Range.Hits.Count;
        // More hits in the second half show that the weapon fires again after its cooldown or goes
        // on hitting.
        Game.Run(7);

        Assert.True(Range.Hits.Count > early);
        // A factor of 0 means no damage of that kind and is left out. Comparing sets demands that
        // both kinds occur where the row has both, and that no other amount does: factors 1.5 and
        // 2 allow exactly 150 and 200.
        Assert.Equal(
            new[] { row.damageMultiply, row.boomDamageMultiply }.Where(f => f > 0).Select(Damage).ToHashSet(),
            Range.Hits.Select(hit => hit.Damage).ToHashSet()
        );
    }

    [Fact]
    public void All_weapons_together_clear_a_crowd_and_its_props_and_go_with_the_run()
    {
        var prop = Range.Prop(1, 1);
        Range.Crowd(40, inner: 1, outer: 2.5f);
        var monsters = MonsterManager.Instance!;
        // The same hp for the whole crowd, enough for 20 hits at factor 1, so that the weapons
        // overlap for a while.
        monsters.list.ForEach(monster => monster.hpManager.hp = 2000);
        foreach (var id in Cheats.AllWeapons)
            Range.Arm(id, level: 5);

        Game.RunUntil(monsters.noMonster, timeout: 60);
        Assert.True(prop.destroyed);

        // Ends the run while the weapons are still armed. Bullets, fire managers and delayed calls
        // must all be gone two seconds later.
        GameManager.Instance.destroyCurGame();
        Game.Run(2);
        Assert.Empty(Game.All<Bullet>());
        Assert.Empty(Game.All<FireManager>());
        Assert.Equal(0, Game.World.PendingWork);
    }

    [Theory]
    [InlineData(PlayerSkillId.HuiXuanZhan, PlayerSkillId.ZhanJi, PlayerAssistId.YouHunShaLou)]
    [InlineData(PlayerSkillId.YanBaoShu, PlayerSkillId.HuoQiu, PlayerAssistId.MoLiZhiYuan)]
    [InlineData(PlayerSkillId.ShuQiang, PlayerSkillId.SuanYu, PlayerAssistId.HuoLiZhiZhong)]
    [InlineData(PlayerSkillId.ZiMuDan, PlayerSkillId.ShengGuangBaoDan, PlayerAssistId.FenLie)]
    public void A_super_skill_joins_the_offer_with_its_mastered_base_and_its_item(
        PlayerSkillId super,
        PlayerSkillId basis,
        PlayerAssistId item
    )
    {
        // The offer as long as no super skill is unlocked. The four super skills of the cases are
        // not in it.
        PlayerSkillId[] plain =
        [
            PlayerSkillId.HuoQiu,
            PlayerSkillId.LeiJi,
            PlayerSkillId.PaoZi,
            PlayerSkillId.ShengGuangBaoDan,
            PlayerSkillId.ShuiQiu,
            PlayerSkillId.SuanYu,
            PlayerSkillId.TuXi,
            PlayerSkillId.ZhanJi,
        ];
        // The item is there but the base is one level short, so the offer must stay plain.
        Range.Arm(basis, level: 4);
        Range.Hero.assistManager.addById(item);
        Assert.Equal(plain.ToHashSet(), Offered());

        // At level 5 the base has nothing left to gain and drops out, and the super skill takes
        // its place: ZhanJi goes and HuiXuanZhan comes.
        Range.Arm(basis, level: 5);
        Assert.Equal(plain.Except([basis]).Append(super).ToHashSet(), Offered());

        // One list need not hold every skill on offer, so 100 are gathered into a set. A skill
        // that is in none of them counts as not offered.
        HashSet<PlayerSkillId> Offered() =>
            [
                .. Enumerable
                    .Range(0, 100)
                    .SelectMany(_ => Range.Hero.skillManager.getUpgradeSkillList())
                    .Select(row => row!.id),
            ];
    }

    [Fact]
    public void Every_card_names_each_number_that_its_level_changes()
    {
        // The first use of Game builds the lazy range and with it the game, which nothing else in
        // this test does.
        Game.Step();
        foreach (var id in Cheats.AllWeapons)
            for (int level = 2; level <= 5; level++)
            {
                // Level 1 has nothing to be compared with, so the loop starts at 2. The order of
                // the gains below matters, since the card must name them in the same order.
                var before = PlayerSkillConfig.getInfoById(id, level - 1)!;
                var row = PlayerSkillConfig.getInfoById(id, level)!;
                (bool Changed, string Text)[] gains =
                [
                    (row.amount != before.amount, $"+{row.amount - before.amount}"),
                    (row.damageMultiply != before.damageMultiply, Percent(row.damageMultiply)),
                    (row.boomDamageMultiply != before.boomDamageMultiply, Percent(row.boomDamageMultiply)),
                    (row.penetrateAmount != before.penetrateAmount, row.penetrateAmount.Text()),
                    (
                        row.damageRange != before.damageRange,
                        "+" + Percent(row.damageRange / before.damageRange - 1)
                    ),
                    (row.duration != before.duration, row.duration.Text() + " s"),
                    (row.cd != before.cd, row.cd.Text() + " s"),
                ];
                // Takes the text from each green tag up to the next tag. Skip(1) drops what stands
                // before the first one.
                var named = row
                    .desc.Split("<color=#1f7a2e>")
                    .Skip(1)
                    .Select(part => part.Split('<')[0])
                    .ToList();

                // A level that changes none of these values would leave its card without a gain.
                Assert.NotEmpty(named);
                Assert.Equal(gains.Where(gain => gain.Changed).Select(gain => gain.Text), named);
            }

        // Rounding hides float error: a range that grows from 1 to 1.2 gives a share just above
        // 0.2 and still prints 20%.
        static string Percent(float share) => MathF.Round(share * 100).Text() + "%";
    }

    [Fact]
    public void At_top_level_no_skill_deals_less_than_a_third_of_the_best_of_its_rank()
    {
        var trials = SkillTrial.OfAll(new());

        Assert.Equal(Cheats.AllWeapons, trials.Select(trial => trial.Skill.id).Order());
        // Super skills are measured against super skills and plain ones against plain ones. If the
        // best of a rank scores 900, the weakest must reach 300.
        Assert.InRange(SkillTrial.WeakestShare(trials, super: false), 1 / 3f, 1);
        Assert.InRange(SkillTrial.WeakestShare(trials, super: true), 1 / 3f, 1);
    }
}
