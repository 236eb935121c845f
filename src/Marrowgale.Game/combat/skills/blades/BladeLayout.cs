namespace Marrowgale.Game;

/// <summary>The blades: on each side of the hero a slash and the box that it hits.</summary>
public static class BladeLayout
{
    public const string Slash = "Prefab/FireManager/zhanji";
    public const string Whirl = "Prefab/FireManager/huixuanzhan";

    /// <summary>The scale that a blade is given under the hero.</summary>
    public const float WieldedScale = 1.5f;

    /// <summary>The height of the hero's hands, in pixels.</summary>
    const float Height = 40;

    [Template(Slash)]
    public static Node BuildSlash() => BuildSlash(new ZhanJiFM());

    [Template(Whirl)]
    public static Node BuildWhirl() => Build(new HuiXuanZhanFM(), "whirl", new(-220, -110, 10, 110));

    internal static Node BuildSlash(BladeFireManager blade) => Build(blade, "slash", new(-190, -75, 0, 75));

    /// <param name="reach">What the rig's leftward slash covers, in its pixels.</param>
    static Node Build(BladeFireManager blade, string rig, Box reach)
    {
        return blade
            .OnNode()
            .Holding(
                Side(1, out blade.leftAnim, out blade.leftBox),
                Side(-1, out blade.rightAnim, out blade.rightBox)
            );

        Node Side(float mirror, out RigRenderer anim, out AttackBox box)
        {
            var area = new BoxCollider
            {
                Size = Px.Of(reach.Size),
                Offset = Px.Of(reach.Center),
                Layer = ContactLayers.Weapon,
                Meets = ContactLayers.WeaponTargets,
            }.OnNode("Box");
            box = area.Node.Attach(new AttackBox { b2d = area, fm = blade });
            anim = WeaponParts.Airborne(rig, clip: null).Hidden();
            anim.Node.LocalScale = box.Node.LocalScale = new Vector2(mirror, 1) / WieldedScale;
            return new Node("Side").AtPx(0, Height / WieldedScale).Holding(anim, box);
        }
    }
}
