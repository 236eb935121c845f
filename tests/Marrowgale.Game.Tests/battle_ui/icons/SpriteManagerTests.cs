/*
 * Looks up icons by id, name and list position in a manager built without a battle. Its book list
 * is replaced by numbered pictures, so that the position behind an id can be told from the picture
 * returned.
 */
namespace Marrowgale.Game.Tests;

public sealed class SpriteManagerTests
{
    [Fact]
    public void Icons_are_found_by_their_ids_and_a_missing_one_is_null()
    {
        using var game = HeadlessGame.Empty();
        var node = SpriteManagerLayout.Build();
        var icons = node.Get<SpriteManager>();
        var pictures = Ui.Numbered("icons/equip/", 24);
        // Forty entries: all 24 pictures, then the first 16 again.
        icons.bookUISpriteList = [.. pictures, .. pictures.Take(16)];
        game.Add(node);
        game.Step();

        Assert.Same(pictures[22], icons.getBookUISprite((BookId)23));
        // Book 23 is found at index 22, one below its id, but book 24 does not follow that rule.
        // It gets picture 1, which the list holds at indexes 1 and 25.
        Assert.Same(pictures[1], icons.getBookUISprite((BookId)24));
        Assert.Equal("icons/skill/ZiMuDan", icons.getSkillIconById(PlayerSkillId.ZiMuDan)!.File);
        Assert.Equal("icons/equip/24", icons.getEquipIconById(EquipId.JuChuiZhiJie)!.File);
        Assert.NotNull(icons.getAchievementUnlockHeroIcon(HeroId.Hero2));
        Assert.Null(icons.getAchievementUnlockHeroIcon(HeroId.Hero1));
        // An id equal to the count is one past the last index and must give null instead of
        // throwing.
        Assert.Null(icons.getSkillIconById((PlayerSkillId)icons.skillIconList.Count));
        Assert.Null(icons.getStoreIconSprite("no_such_icon"));
    }
}
