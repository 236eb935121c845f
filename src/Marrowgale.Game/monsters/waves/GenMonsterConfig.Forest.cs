/*
 * Lays out the waves of the forest's ten maps as plain data, one Plan for each map id. Every plan
 * has five waves of ordinary monsters and then a boss wave, and its pressure grows through larger
 * counts, shorter intervals and more kinds at once. Only Monster1 to Monster4, Boss1 and Boss2
 * appear here; their stats come from the rows of MonsterConfig, so a change there alters these
 * waves too. Monster3 first joins in the third plan and Monster4 in the fourth.
 */
using static Marrowgale.Game.MonsterId;
using static Marrowgale.Protocol.MapGenMonsterInfoID;

namespace Marrowgale.Game;

// The Withered Forest. Each line is a wave, and each row a monster, how many of it, and every how many seconds.
public static partial class GenMonsterConfig
{
    /// <summary>
    /// The last five plans echo the first five. Plans 8 and 9 have the same waves as 3 and 4, while
    /// 6, 7 and 10 each differ from 1, 2 and 5 in a single wave: the second, the first and the
    /// third. Each is written out in full, so tuning one leaves its twin as it was. Plans 5 and 10
    /// are the peaks: their fifth wave has Monster1 ten at a time with an interval of 0.1 seconds,
    /// and both bosses share the last wave.
    /// </summary>
    static MapGenMonsterInfo[] ForestPlans() =>
        [
            Plan(
                KuWeiShenLin1,
                [Row(Monster1, 1, 2)],
                [Row(Monster2, 1, 1)],
                [Row(Monster1, 1, 1), Row(Monster2, 1, 2)],
                [Row(Monster1, 1, 0.5f), Row(Monster2, 1, 1)],
                [Row(Monster1, 1, 0.5f), Row(Monster2, 1, 0.5f)],
                [Once(Boss1)]
            ),
            Plan(
                KuWeiShenLin2,
                [Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 1)],
                [Row(Monster1, 1, 1), Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 1), Row(Monster2, 2, 1)],
                [Row(Monster1, 2, 0.5f), Row(Monster2, 2, 0.5f)],
                [Once(Boss1)]
            ),
            Plan(
                KuWeiShenLin3,
                [Row(Monster1, 1, 1)],
                [Row(Monster2, 1, 1)],
                [Row(Monster1, 1, 1), Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 1), Row(Monster3, 1, 2)],
                [Row(Monster1, 2, 0.5f), Row(Monster2, 2, 0.5f), Row(Monster3, 1, 2)],
                [Once(Boss2)]
            ),
            Plan(
                KuWeiShenLin4,
                [Row(Monster1, 1, 1)],
                [Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 1), Row(Monster3, 1, 2)],
                [Row(Monster1, 2, 0.5f), Row(Monster4, 1, 2)],
                [Row(Monster1, 3, 0.5f), Row(Monster4, 2, 0.5f)],
                [Once(Boss2)]
            ),
            Plan(
                KuWeiShenLin5,
                [Row(Monster1, 1, 0.5f)],
                [Row(Monster1, 1, 0.5f), Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 0.5f), Row(Monster3, 1, 2)],
                [Row(Monster1, 4, 0.25f), Row(Monster4, 1, 2)],
                [Row(Monster1, 10, 0.1f), Row(Monster3, 1, 2), Row(Monster4, 1, 1)],
                [Once(Boss1), Once(Boss2)]
            ),
            Plan(
                KuWeiShenLin6,
                [Row(Monster1, 1, 2)],
                [Row(Monster1, 1, 1)],
                [Row(Monster1, 1, 1), Row(Monster2, 1, 2)],
                [Row(Monster1, 1, 0.5f), Row(Monster2, 1, 1)],
                [Row(Monster1, 1, 0.5f), Row(Monster2, 1, 0.5f)],
                [Once(Boss1)]
            ),
            Plan(
                KuWeiShenLin7,
                [Row(Monster1, 1, 1)],
                [Row(Monster1, 2, 1)],
                [Row(Monster1, 1, 1), Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 1), Row(Monster2, 2, 1)],
                [Row(Monster1, 2, 0.5f), Row(Monster2, 2, 0.5f)],
                [Once(Boss1)]
            ),
            Plan(
                KuWeiShenLin8,
                [Row(Monster1, 1, 1)],
                [Row(Monster2, 1, 1)],
                [Row(Monster1, 1, 1), Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 1), Row(Monster3, 1, 2)],
                [Row(Monster1, 2, 0.5f), Row(Monster2, 2, 0.5f), Row(Monster3, 1, 2)],
                [Once(Boss2)]
            ),
            Plan(
                KuWeiShenLin9,
                [Row(Monster1, 1, 1)],
                [Row(Monster2, 1, 1)],
                [Row(Monster1, 2, 1), Row(Monster3, 1, 2)],
                [Row(Monster1, 2, 0.5f), Row(Monster4, 1, 2)],
                [Row(Monster1, 3, 0.5f), Row(Monster4, 2, 0.5f)],
                [Once(Boss2)]
            ),
            Plan(
                KuWeiShenLin10,
                [Row(Monster1, 1, 0.5f)],
                [Row(Monster1, 1, 0.5f), Row(Monster2, 1, 1)],
                [Row(Monster2, 2, 0.5f), Row(Monster3, 1, 2)],
                [Row(Monster1, 4, 0.25f), Row(Monster4, 1, 2)],
                [Row(Monster1, 10, 0.1f), Row(Monster3, 1, 2), Row(Monster4, 1, 1)],
                [Once(Boss1), Once(Boss2)]
            ),
        ];
}
