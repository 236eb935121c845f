/*
 * Stages one battle in the forest and one in the mine, fighting each until a wanted moment comes
 * up. Enter unlocks and starts the stage and gives the hero his skills, Surround fills the screen,
 * and Fight runs until its condition holds. A short run then settles the pose.
 */
using static Marrowgale.Game.MonsterId;
using static Marrowgale.Game.PlayerSkillId;

namespace Marrowgale.Playtest;

/// <summary>The two posed battles that the README shows.</summary>
sealed class PosterScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var forest = Enter(studio, "1-10", [ZhanJi, HuoQiu, LeiJi, ShuiQiu]);
        Surround(46, [Monster1, Monster1, Monster2, Monster4, Monster1, Monster3, Monster2]);
        // Waits until at least two dead monsters are still listed and a BiLeiZhen is showing, so
        // the picture has both.
        forest.Fight(() =>
            MonsterManager.Instance!.getAll().Count(Helper.monsterIsDead) >= 2
            && forest.Game.Shows<BiLeiZhen>()
        );
        forest.Game.Run(0.08f);
        studio.Snap("forest");

        var mine = Enter(studio, "2-5", [ZhanJi, PaoZi, HuoQiu, ShuiQiu]);
        MonsterManager.Instance!.Spawn(Boss3, new(1.9f, 3));
        mine.Fight(() => mine.Game.Shows<MonsterBullet>());
        // Added after the boss has fired, leaving them just 0.9 seconds to close in before the
        // picture.
        Surround(20, [Monster5, Monster7, Monster6, Monster5]);
        mine.Game.Run(0.9f);
        studio.Snap("mine");
    }

    static RiggedRun Enter(Studio studio, string stage, PlayerSkillId[] skills)
    {
        var run = new RiggedRun(studio.StartInLobby(Stage.Parse(stage).Unlock)).Enter();
        foreach (var skill in skills)
            Player.Current.skillManager.addById(skill)!.setLevel(4);
        return run;
    }

    /// <summary>Scatters monsters evenly over the screen, but for the hero's own ground.</summary>
    static void Surround(int count, MonsterId[] kinds)
    {
        for (int i = 0; i < count; i++)
        {
            // Successive golden angles keep neighbours from lining up, while the distance grows
            // from 1.4 to nearly 3.1. With 46 monsters, i = 23 stands at 2.25. Heights are
            // stretched by 1.6 to suit a tall screen.
            var way =
                Vectors.Toward(i * Vectors.GoldenAngle)
                * new Vector2(1, 1.6f)
                * float.Lerp(1.4f, 3.1f, (float)i / count);
            MonsterManager.Instance!.Spawn(kinds[i % kinds.Length], Player.Current.Node.Position + way);
        }
    }
}
