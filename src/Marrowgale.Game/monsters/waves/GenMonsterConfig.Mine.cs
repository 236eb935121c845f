/*
 * Lays out the waves of the mine's twenty maps with the same Plan, Row and Once helpers as the
 * forest. Eighteen of the plans have five ordinary waves and a boss wave. Plans 10 and 20 run that
 * pattern three times, for 18 waves each: Boss1 closes the first round, Boss2 the second, and
 * Boss3 and Boss4 together the third. All seven ordinary monsters and all four bosses of
 * MonsterConfig appear here, so a change to a row there is felt across many of these maps.
 */
using static Marrowgale.Game.MonsterId;
using static Marrowgale.Protocol.MapGenMonsterInfoID;

namespace Marrowgale.Game;

// The Mysterious Mine. Each line is a wave, and each row a monster, how many of it, and every how many seconds.
public static partial class GenMonsterConfig
{
    /// <summary>
    /// Plans 11 to 20 end with the same bosses as the plans ten before them. Plan 11 has the same
    /// waves as plan 1, and the others vary theirs, often with a sturdier monster: plan 17 is plan
    /// 7 with Monster7 (hp 2.5) in place of Monster6 (hp 2). Among the first ten, Monster7 appears
    /// only in plan 10, after Boss1. The counterparts are separate literals, so a change meant for
    /// both must be made twice. The wave before the last bosses of plan 20 is the only one with
    /// four rows, three of them at 0.1 seconds.
    /// </summary>
    static MapGenMonsterInfo[] MinePlans() =>
        [
            Plan(
                ShenMiKuangMai1,
                [Row(Monster1, 1, 0.5f)],
                [Row(Monster5, 2, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster5, 2, 0.5f)],
                [Row(Monster4, 3, 1), Row(Monster5, 2, 0.5f)],
                [Row(Monster2, 2, 0.25f), Row(Monster5, 3, 0.5f)],
                [Once(Boss2)]
            ),
            Plan(
                ShenMiKuangMai2,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster2, 2, 0.5f)],
                [Row(Monster4, 3, 1), Row(Monster5, 1, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster4, 1, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f), Row(Monster5, 2, 0.5f)],
                [Once(Boss1)]
            ),
            Plan(
                ShenMiKuangMai3,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster1, 2, 0.5f), Row(Monster2, 2, 1)],
                [Row(Monster2, 2, 0.25f), Row(Monster3, 1, 1)],
                [Row(Monster2, 2, 0.25f), Row(Monster5, 2, 0.5f)],
                [Row(Monster5, 2, 0.25f), Row(Monster6, 2, 1)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai4,
                [Row(Monster4, 1, 1)],
                [Row(Monster2, 2, 0.5f), Row(Monster4, 1, 1)],
                [Row(Monster3, 1, 1), Row(Monster4, 1, 1)],
                [Row(Monster4, 2, 1), Row(Monster6, 2, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f), Row(Monster6, 2, 0.25f)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai5,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster1, 3, 0.5f), Row(Monster2, 2, 0.5f)],
                [Row(Monster1, 3, 0.5f), Row(Monster4, 2, 1)],
                [Row(Monster4, 2, 0.5f), Row(Monster6, 2, 1)],
                [Row(Monster1, 2, 0.2f), Row(Monster4, 1, 0.5f), Row(Monster6, 2, 0.5f)],
                [Once(Boss4)]
            ),
            Plan(
                ShenMiKuangMai6,
                [Row(Monster3, 1, 1)],
                [Row(Monster1, 2, 0.5f), Row(Monster4, 2, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster5, 1, 0.5f)],
                [Row(Monster5, 2, 0.5f), Row(Monster6, 1, 1)],
                [Row(Monster2, 3, 0.5f), Row(Monster4, 2, 0.5f), Row(Monster6, 1, 0.5f)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai7,
                [Row(Monster2, 2, 0.5f)],
                [Row(Monster2, 2, 0.5f), Row(Monster4, 2, 1)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f)],
                [Row(Monster3, 2, 1), Row(Monster6, 1, 1)],
                [Row(Monster2, 3, 0.5f), Row(Monster4, 2, 0.5f), Row(Monster6, 2, 1)],
                [Once(Boss2)]
            ),
            Plan(
                ShenMiKuangMai8,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster1, 3, 0.5f), Row(Monster2, 1, 0.5f)],
                [Row(Monster2, 3, 0.5f), Row(Monster3, 1, 1)],
                [Row(Monster3, 2, 1), Row(Monster6, 2, 0.5f)],
                [Row(Monster4, 2, 0.5f), Row(Monster5, 3, 0.25f), Row(Monster6, 1, 1)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai9,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster1, 3, 0.5f), Row(Monster4, 2, 1)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f)],
                [Row(Monster4, 2, 0.5f), Row(Monster6, 1, 1)],
                [Row(Monster2, 4, 0.25f), Row(Monster5, 4, 0.25f), Row(Monster6, 1, 0.5f)],
                [Once(Boss4)]
            ),
            Plan(
                ShenMiKuangMai10,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster4, 1, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f)],
                [Row(Monster1, 2, 0.25f), Row(Monster6, 1, 1)],
                [Row(Monster1, 4, 0.2f), Row(Monster4, 1, 0.5f), Row(Monster6, 2, 0.5f)],
                [Once(Boss1)],
                [Row(Monster7, 1, 1)],
                [Row(Monster2, 2, 0.5f), Row(Monster7, 2, 1)],
                [Row(Monster3, 1, 1), Row(Monster7, 2, 0.5f)],
                [Row(Monster5, 3, 0.25f), Row(Monster7, 2, 0.5f)],
                [Row(Monster4, 1, 1), Row(Monster5, 3, 0.1f), Row(Monster7, 3, 0.5f)],
                [Once(Boss2)],
                [Row(Monster7, 2, 0.5f)],
                [Row(Monster4, 2, 1), Row(Monster7, 2, 0.5f)],
                [Row(Monster4, 2, 1), Row(Monster7, 4, 0.5f)],
                [Row(Monster5, 3, 0.25f), Row(Monster7, 2, 0.25f)],
                [Row(Monster5, 4, 0.1f), Row(Monster6, 1, 0.25f), Row(Monster7, 3, 0.1f)],
                [Once(Boss3), Once(Boss4)]
            ),
            Plan(
                ShenMiKuangMai11,
                [Row(Monster1, 1, 0.5f)],
                [Row(Monster5, 2, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster5, 2, 0.5f)],
                [Row(Monster4, 3, 1), Row(Monster5, 2, 0.5f)],
                [Row(Monster2, 2, 0.25f), Row(Monster5, 3, 0.5f)],
                [Once(Boss2)]
            ),
            Plan(
                ShenMiKuangMai12,
                [Row(Monster7, 1, 1)],
                [Row(Monster2, 3, 0.5f)],
                [Row(Monster4, 3, 1), Row(Monster6, 1, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster5, 1, 0.5f)],
                [Row(Monster2, 1, 1), Row(Monster4, 2, 0.5f), Row(Monster7, 2, 0.5f)],
                [Once(Boss1)]
            ),
            Plan(
                ShenMiKuangMai13,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster2, 2, 0.5f), Row(Monster5, 2, 1)],
                [Row(Monster2, 2, 0.25f), Row(Monster3, 1, 1)],
                [Row(Monster1, 2, 0.25f), Row(Monster5, 2, 0.5f)],
                [Row(Monster4, 2, 0.25f), Row(Monster7, 2, 1)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai14,
                [Row(Monster5, 1, 1)],
                [Row(Monster2, 2, 0.5f), Row(Monster4, 1, 1)],
                [Row(Monster3, 1, 1), Row(Monster6, 1, 1)],
                [Row(Monster4, 2, 1), Row(Monster7, 2, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f), Row(Monster7, 2, 0.25f)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai15,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster2, 3, 0.5f), Row(Monster5, 2, 0.5f)],
                [Row(Monster1, 3, 0.5f), Row(Monster4, 2, 1)],
                [Row(Monster4, 2, 0.5f), Row(Monster7, 2, 1)],
                [Row(Monster4, 2, 0.2f), Row(Monster5, 1, 0.5f), Row(Monster6, 2, 0.5f)],
                [Once(Boss4)]
            ),
            Plan(
                ShenMiKuangMai16,
                [Row(Monster5, 1, 1)],
                [Row(Monster1, 2, 0.5f), Row(Monster4, 2, 0.5f)],
                [Row(Monster3, 1, 1), Row(Monster5, 1, 0.5f)],
                [Row(Monster5, 2, 0.5f), Row(Monster6, 1, 1)],
                [Row(Monster2, 3, 0.5f), Row(Monster4, 2, 0.5f), Row(Monster6, 1, 0.5f)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai17,
                [Row(Monster2, 2, 0.5f)],
                [Row(Monster2, 2, 0.5f), Row(Monster4, 2, 1)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f)],
                [Row(Monster3, 2, 1), Row(Monster7, 1, 1)],
                [Row(Monster2, 3, 0.5f), Row(Monster4, 2, 0.5f), Row(Monster7, 2, 1)],
                [Once(Boss2)]
            ),
            Plan(
                ShenMiKuangMai18,
                [Row(Monster2, 2, 0.5f)],
                [Row(Monster1, 3, 0.5f), Row(Monster3, 1, 0.5f)],
                [Row(Monster2, 3, 0.5f), Row(Monster5, 1, 1)],
                [Row(Monster3, 2, 1), Row(Monster6, 2, 0.5f)],
                [Row(Monster4, 2, 0.5f), Row(Monster5, 3, 0.25f), Row(Monster6, 1, 1)],
                [Once(Boss3)]
            ),
            Plan(
                ShenMiKuangMai19,
                [Row(Monster1, 2, 0.5f)],
                [Row(Monster2, 3, 0.5f), Row(Monster4, 2, 1)],
                [Row(Monster3, 1, 1), Row(Monster4, 2, 0.5f)],
                [Row(Monster4, 2, 0.5f), Row(Monster6, 1, 1)],
                [Row(Monster2, 4, 0.25f), Row(Monster5, 4, 0.25f), Row(Monster7, 1, 0.5f)],
                [Once(Boss4)]
            ),
            Plan(
                ShenMiKuangMai20,
                [Row(Monster2, 2, 0.5f)],
                [Row(Monster1, 1, 1), Row(Monster4, 1, 0.5f)],
                [Row(Monster2, 1, 1), Row(Monster4, 2, 0.5f)],
                [Row(Monster2, 2, 0.25f), Row(Monster6, 1, 1)],
                [Row(Monster1, 4, 0.2f), Row(Monster4, 1, 0.5f), Row(Monster6, 2, 0.5f)],
                [Once(Boss1)],
                [Row(Monster5, 1, 1)],
                [Row(Monster2, 2, 0.5f), Row(Monster7, 2, 1)],
                [Row(Monster6, 1, 1), Row(Monster7, 2, 0.5f)],
                [Row(Monster5, 3, 0.25f), Row(Monster7, 2, 0.5f)],
                [Row(Monster2, 1, 1), Row(Monster6, 3, 0.1f), Row(Monster7, 3, 0.5f)],
                [Once(Boss2)],
                [Row(Monster3, 1, 1), Row(Monster7, 2, 0.5f)],
                [Row(Monster4, 2, 1), Row(Monster7, 2, 0.5f)],
                [Row(Monster4, 2, 1), Row(Monster7, 4, 0.5f)],
                [Row(Monster6, 3, 0.25f), Row(Monster7, 2, 0.25f)],
                [
                    Row(Monster2, 4, 0.1f),
                    Row(Monster5, 4, 0.1f),
                    Row(Monster6, 1, 0.25f),
                    Row(Monster7, 3, 0.1f),
                ],
                [Once(Boss3), Once(Boss4)]
            ),
        ];
}
