/*
 * Builds the nodes of three weapons: each public method returns a fire manager together with the
 * builder of what it fires. The path constants serve both as the template's key here and as the
 * argument of the matching skill, so the two must stay the same.
 */
using static Marrowgale.Game.WeaponParts;

namespace Marrowgale.Game;

/// <summary>The acid rain, the gale and the thorn wall.</summary>
public static class ZoneLayout
{
    public const string Acid = "Prefab/FireManager/suanyu";
    public const string Gale = "Prefab/FireManager/tuxi";
    public const string Thorns = "Prefab/FireManager/shuqiang";

    [Template(Acid)]
    public static Node BuildAcid() => new SuanYuFM().Firing(Puddle);

    [Template(Gale)]
    public static Node BuildGale() => new TuXiFM().Firing(Dart);

    [Template(Thorns)]
    public static Node BuildThorns() => new ShuQiangFM().Firing(Thicket);

    static Node Puddle()
    {
        var picture = Grounded("acid", order: -3).Replaying();
        // Between the two half-axes of the oval that is drawn.
        return Area(new SuanYu { animator = picture }, HitCircle(80), picture);
    }

    static Node Thicket()
    {
        // No clip is chosen here, because ShuQiang starts its own when it is created.
        var picture = Grounded("thorns", order: -2, clip: null);
        return Area(new ShuQiang { display = picture }, HitCircle(90), picture);
    }

    static Node Dart() =>
        new TuXi { extraTemplate = new(Eddy), disappearTime = 0.8f }.Fitted(Airborne("gale"), radius: 24);

    /// <summary>
    /// The collider meets the hero's layer alone, so monsters do not set off the trap's callbacks.
    /// </summary>
    static Node Eddy() =>
        Area(
            new TrapBase(),
            new CircleCollider { Radius = Px.Of(40), Meets = ContactLayers.Hero },
            Grounded("gale_trail", order: -1)
        );

    /// <summary>
    /// The picture is a child while the collider sits on the behaviour's own node, so SuanYu can
    /// scale its picture from 0.4 to 1 without resizing the hit area.
    /// </summary>
    static Node Area(Component behaviour, Collider collider, Node picture) =>
        behaviour.OnNode().Holding(picture).Node.Attach(collider);
}
