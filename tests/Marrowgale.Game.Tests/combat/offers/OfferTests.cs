/*
 * Checks what may be offered to the hero and when his skills start. Items live in
 * Hero.assistManager and skills in Hero.skillManager, and a super skill depends on both: its base
 * skill at the top level and its item in hand. Tests that need exact results empty the skill list,
 * and where necessary the static PlayerSkillConfig.list, then fill in their own entries.
 * CountingSkill records its uses and stays busy until finish is called.
 */
namespace Marrowgale.Game.Tests;

public sealed class OfferTests : SandboxTest
{
    [Fact]
    public void Chests_lead_with_an_owned_item_and_run_dry_only_when_six_are_at_their_top()
    {
        var items = Hero.assistManager;
        // Accepts one row of each chest until a chest comes up empty, which may happen only when
        // every item held is at its top.
        while (items.getBoxPlayerAssistInfoList() is { Count: > 0 } offer)
        {
            Assert.False(items.allMaxLevel);
            Assert.Distinct(offer.Select(row => row.id));
            // A row offers the next level: an item not yet held counts as level 0 and is offered
            // at level 1.
            Assert.All(offer, row => Assert.Equal((items.getById(row.id)?.level ?? 0) + 1, row.level));
            // The first row is an owned item exactly when some owned item can still rise.
            Assert.Equal(items.list.Exists(item => !item.isMaxLevel()), items.has(offer[0].id));
            // Takes the last row, not the leading one, so new items also get in and all six places
            // fill.
            Take(offer[^1].id);
        }

        Assert.Equal((6, true), (items.list.Count, items.allMaxLevel));
        Field.Drop(MapPickItemID.Box, 0, 0);
        Game.Run(1.2f);
        // A chest with nothing to offer is picked up without queueing a dialog.
        Assert.Empty(Field.Queued);
    }

    [Fact]
    public void A_draw_follows_the_weights_and_never_takes_a_row_without_any()
    {
        Game.Step();
        PlayerSkillInfo heavy = new() { weight = 3 },
            light = new() { weight = 1 },
            none = new();

        // The weightless row stands first, where a draw of zero would land on it if the comparison
        // allowed that.
        var drawn = Enumerable.Range(0, 2000).Select(_ => WeightedRow.Draw([none, heavy, light])).ToList();

        // Weights of 3 and 1 give 1500 expected draws out of 2000; the margin of 100 is about five
        // standard deviations.
        Assert.InRange(drawn.Count(row => row == heavy), 1400, 1600);
        Assert.DoesNotContain(none, drawn);
        Assert.Null(WeightedRow.Draw([none]));
    }

    [Fact]
    public void A_super_skill_is_offered_only_with_its_base_at_the_top_and_its_item()
    {
        var skills = Hero.skillManager;
        skills.list.Clear();
        PlayerSkillConfig.list.Clear();
        PlayerSkillConfig.list.AddRange(
            new PlayerSkillInfo
            {
                id = PlayerSkillId.HuoQiu,
                level = 1,
                maxLevel = 2,
                weight = 1,
            },
            new PlayerSkillInfo
            {
                id = PlayerSkillId.HuoQiu,
                level = 2,
                maxLevel = 2,
                weight = 1,
            },
            new PlayerSkillInfo
            {
                id = PlayerSkillId.YanBaoShu,
                level = 1,
                maxLevel = 1,
                weight = 1,
                isSuperSkill = true,
                baseId = PlayerSkillId.HuoQiu,
                playerAssistId = PlayerAssistId.FenLie,
            }
        );
        var fireball = (PlayerSkillBase)skills.add(typeof(CountingSkill));
        // The item is taken first, so the base skill's level is the only condition still missing
        // and the offer is its level 2.
        Take(PlayerAssistId.FenLie);
        Assert.Equal(2, Assert.Single(skills.getUpgradeSkillList())!.level);

        // The event for a skill already held raises it to level 2, its top, and the super skill
        // takes its place in the offer.
        Hero.TriggerEvent(EntityEvent.AddSkill, fireball.id);
        Assert.Equal(PlayerSkillId.YanBaoShu, Assert.Single(skills.getUpgradeSkillList())!.id);

        Hero.assistManager.removeById(PlayerAssistId.FenLie);
        Assert.Empty(skills.getUpgradeSkillList());
    }

    [Fact]
    public void A_tick_starts_only_the_last_ready_skill_and_never_one_without_a_cooldown()
    {
        var skills = Hero.skillManager;
        skills.list.Clear();
        var slots = Enumerable
            .Range(0, 3)
            .Select(_ => (CountingSkill)skills.add(typeof(CountingSkill)))
            .ToList();
        (slots[0].cd, slots[1].cd, slots[2].cd) = (1, 1, SkillBase.NeverCd);

        // Slots 0 and 1 are both ready after one second, but only the later one starts; slot 0
        // gets its turn on the next tick.
        skills.UpdateSelf(1);
        Assert.Equal([0, 1, 0], slots.Select(slot => slot.Uses));
        skills.UpdateSelf(1);
        // Even a long tick starts nothing: both used skills are still unfinished, and the third
        // has no cooldown to run out.
        skills.UpdateSelf(100);
        Assert.Equal([1, 1, 0], slots.Select(slot => slot.Uses));
    }

    /// <summary>A skill whose use never ends by itself.</summary>
    sealed class CountingSkill : PlayerSkillBase
    {
        public int Uses { get; private set; }

        public override void init(object owner)
        {
            (this.owner, id) = ((Entity)owner, PlayerSkillId.HuoQiu);
            setLevel(1);
        }

        public override void use() => (finished, Uses) = (false, Uses + 1);

        public override void finish() => finished = true;
    }
}
