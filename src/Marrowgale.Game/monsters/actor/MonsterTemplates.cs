/*
 * Pairs each monster's id with the measures of its rig and lets MonsterLayout.Build make the node.
 * The Template attribute carries the prefab path, and the methods take no arguments, so what sets
 * a monster apart comes from its look or its config row. Lanes, Slams, Shoots and Blinks decide
 * which warning marks exist: a skill that asks for a missing orb, ring or slam mark shows nothing,
 * but a lane index past the count throws.
 */
namespace Marrowgale.Game;

/// <summary>The eleven monsters, by the paths that their rows name.</summary>
public static class MonsterTemplates
{
    [Template("Prefab/Monster/Normal/m_1")]
    public static Node BuildToadstool() =>
        MonsterLayout.Build(MonsterId.Monster1, new("m1", Body(50, 62, 0, 33), 62, new(-6, 18), 84));

    /// <summary>
    /// The box spans 22 to 66 above the feet, as 44 plus or minus 22, so it hangs clear of the
    /// ground.
    /// </summary>
    [Template("Prefab/Monster/Normal/m_2")]
    public static Node BuildBat() =>
        MonsterLayout.Build(MonsterId.Monster2, new("m2", Body(50, 44, 0, 44), 50, new(-5, 34), 86));

    [Template("Prefab/Monster/Normal/m_3")]
    public static Node BuildBurrPod() =>
        MonsterLayout.Build(MonsterId.Monster3, new("m3", Body(54, 62, 0, 37), 62, new(-32, 36), 92));

    /// <summary>
    /// Centre -3 and width 80 put the box from -43 to 37, so the muzzle at -46 lies just in front
    /// of it, as the rig faces left.
    /// </summary>
    [Template("Prefab/Monster/Normal/m_4")]
    public static Node BuildBoar() =>
        MonsterLayout.Build(
            MonsterId.Monster4,
            new("m4", Body(80, 54, -3, 31), 92, new(-46, 26), 82) { Lanes = 1 }
        );

    [Template("Prefab/Monster/Normal/m_5")]
    public static Node BuildWisp() =>
        MonsterLayout.Build(MonsterId.Monster5, new("m5", Body(40, 48, 0, 50), 42, new(-23, 20), 96));

    [Template("Prefab/Monster/Normal/m_6")]
    public static Node BuildDrummer() =>
        MonsterLayout.Build(MonsterId.Monster6, new("m6", Body(48, 70, -2, 37), 60, new(-8, 31), 96));

    [Template("Prefab/Monster/Normal/m_7")]
    public static Node BuildBeetle() =>
        MonsterLayout.Build(MonsterId.Monster7, new("m7", Body(92, 66, -2, 36), 112, new(-48, 18), 112));

    [Template("Prefab/Monster/Boss/b_1")]
    public static Node BuildTreant() =>
        MonsterLayout.Build(
            MonsterId.Boss1,
            new("b1", Body(124, 180, 0, 95), 210, new(-10, 80), 262) { Slams = true }
        );

    [Template("Prefab/Monster/Boss/b_2")]
    public static Node BuildMaskedBeast() =>
        MonsterLayout.Build(
            MonsterId.Boss2,
            new("b2", Body(210, 150, -8, 80), 240, new(-112, 70), 222) { Lanes = 3, Shoots = true }
        );

    [Template("Prefab/Monster/Boss/b_3")]
    public static Node BuildWarlock() =>
        MonsterLayout.Build(
            MonsterId.Boss3,
            new("b3", Body(100, 200, 0, 108), 140, new(-98, 96), 260)
            {
                Lanes = 3,
                Shoots = true,
                Blinks = true,
            }
        );

    [Template("Prefab/Monster/Boss/b_4")]
    public static Node BuildIdol() =>
        MonsterLayout.Build(
            MonsterId.Boss4,
            new("b4", Body(128, 160, 0, 138), 150, new(-10, 150), 270)
            {
                Lanes = 4,
                Shoots = true,
                Blinks = true,
            }
        );

    /// <summary>
    /// Takes the size first and the centre after it, the reverse of Box.Around.
    /// </summary>
    static Box Body(float width, float height, float x, float y) => Box.Around(new(x, y), new(width, height));
}
