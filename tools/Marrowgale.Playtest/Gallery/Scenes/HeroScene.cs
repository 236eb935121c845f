/*
 * Sets out loot, gems and two monsters in a Sandbox, then takes one hero through walking, being
 * hit, falling and reviving. The pictures are stages of a single run, so each depends on the
 * damage and time before it.
 */
using Marrowgale.Game;
using Marrowgale.Protocol;

namespace Marrowgale.Playtest;

/// <summary>The hero among loot, then hit, fallen and revived.</summary>
sealed class HeroScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var field = new Sandbox(studio.Empty());
        var game = field.Game;
        for (var id = MapPickItemID.JiTui; id < MapPickItemID.Box; id++)
            field.Drop(id, -1.9f + 0.5f * (int)id, -1.9f);
        field.Drop(MapPickItemID.Box, -1.1f, 1.5f);
        field.Drop(MapPickItemID.BossBox, 1, 2.9f);
        // Nine gems, three of each size from 0 to 2, with every second one 0.15 lower.
        for (int i = 0; i < 9; i++)
            field.DropGem(1, -1.4f + 0.35f * i, -1 - 0.15f * (i % 2), size: i / 3);
        var toadstool = field.Spawn(MonsterId.Monster1, 1.7f, 0.4f);
        var beetle = field.Spawn(MonsterId.Monster7, -1.9f, 0.2f);
        // Hurt first, so that the later heal of 30 has lost health to restore.
        field.Hurt(350);
        game.Run(0.5f);

        // The steering holds until Release, so the hero is still walking in the first picture.
        field.Steer(0.9f, 0.3f);
        toadstool.hpManager.subHp(1250, canRepel: false, Vector2.Zero);
        beetle.hpManager.subHp(24, canRepel: false, Vector2.Zero);
        Events.Raise(GameEvent.PlayerAddHp, 30);
        game.Run(0.25f);
        studio.Snap("walking");

        game.Release();
        field.Hurt(400);
        // Kept short to catch the reaction to the hit before it passes.
        game.Run(0.08f);
        studio.Snap("hit");

        field.Hurt(1000);
        game.Run(1.2f);
        studio.Snap("fallen");

        field.Hero.playerInfo.resurgenced(1);
        game.Run(0.3f);
        studio.Snap("reviving");
        game.Run(1.2f);
        studio.Snap("protected");
    }
}
