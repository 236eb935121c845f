/*
 * Assembles a monster's node tree and components from its config row and its MonsterLook. Build
 * creates the root and the Monster, then AddLooks makes the renderers and calls AddAnimation,
 * AddRules adds collider, movement, buffs, skills and health, and AddTells adds the warning marks.
 * The helpers share the Monster itself, storing parts in its fields for later steps and for play.
 * The collider, the nav agent and the marks start switched off and are turned on during play.
 */
namespace Marrowgale.Game;

/// <summary>What every monster is made of.</summary>
public static class MonsterLayout
{
    public static Node Build(MonsterId id, MonsterLook look)
    {
        var info = MonsterConfig.getMonsterInfoById(id)!;
        var root = new Node(look.Rig) { Tag = Tags.Monster };
        var m = root.Attach(info.isBoss() ? new Monster() : new NormalMonster());
        // The id must be set before the helpers run: Monster.info looks its row up by id once and
        // keeps it, and AddAnimation already reads it.
        m.id = id;
        AddLooks(m, look);
        AddRules(m, look);
        AddTells(m, look);
        return root;
    }

    static void AddLooks(Monster m, MonsterLook look)
    {
        var root = m.Node;
        var display = m.meshRenderer = new RigRenderer($"actors/{look.Rig}")
            .On(SortingLayers.Actors)
            .OnNode("Display");
        var animator = display.Node.Attach(
            new Animator(display, MonsterStates.Walk) { Unbroken = MonsterStates.Attack }
        );
        display.Node.Attach(new AutoOrderLayer { target = root });

        var spark = new RigRenderer("actors/hit")
            .On(SortingLayers.Bullets)
            .OnNode("Hit")
            .AtPx(0, look.Body.Center.Y)
            .Hidden();
        m.aidaAnim = spark.Node.Attach(new Animator(spark, "animation"));
        m.shadow = GroundShadow.Build(look.ShadowWidth);
        m.DamageOriginPosTran = new Node("Numbers").AtPx(0, look.Height);
        m.firePointTran = new Node("Muzzle").AtPx(look.Muzzle.X, look.Muzzle.Y);
        root.Holding(m.shadow, display, spark, m.DamageOriginPosTran, m.firePointTran);
        AddAnimation(m, look, animator);
    }

    static void AddAnimation(Monster m, MonsterLook look, Animator animator)
    {
        var (root, display) = (m.Node, m.meshRenderer);

        m.dissolveControl = root.Attach(
            new DissolveControl
            {
                meshRenderer = display,
                animator = animator,
                normal = Material.Plain,
                dissolve = Material.Dissolving(),
            }
        );

        // A boss is hit without pause, and its wind-ups must show through the flashes.
        var flash = Material.Flashing(m.info.isBoss() ? 0.2f : 0.42f);
        m.beAttackControl = root.Attach(
            new BeAttackControl
            {
                m = m,
                meshRenderer = display,
                animator = animator,
                normalMat = Material.Plain,
                beAttackMat = flash,
            }
        );
        // Each clip of the rig becomes a bool that AnimationManager sets, true for the wanted
        // state alone. A monster with a moveSpeed of 0 shows its idle clip when idle is asked for;
        // one that moves shows its walk instead.
        root.Attach(
            new AnimationManager
            {
                owner = m,
                animator = animator,
                attackTip = look.Slams ? Under(root, OnGround(new Image("battle/slam_range"))) : null,
                animationStateNameList = [.. display.Rig.Clips.Keys],
                defaultName = MonsterStates.Walk,
                IdleName = m.info.moveSpeed > 0 ? MonsterStates.Walk : MonsterStates.Idle,
            }
        );
    }

    static void AddRules(Monster m, MonsterLook look)
    {
        var root = m.Node;
        // Stays off until Monster.enableBox, which resume schedules half a second ahead, so a
        // fresh monster cannot hurt the hero by touch at once.
        m.boxCollider2D = root.Attach(
            new BoxCollider
            {
                Size = Px.Of(look.Body.Size),
                Offset = Px.Of(look.Body.Center),
                Layer = ContactLayers.Monster,
                Meets = ContactLayers.Hero,
                Enabled = false,
            }
        );
        // The radius is half the shadow: a ShadowWidth of 62 gives Px.Of(31) times the field
        // scale. MonsterMove.resume switches the agent on for walkers only.
        var agent = root.Attach(
            new NavAgent { Radius = Px.Of(look.ShadowWidth / 2) * Px.FieldScale, Enabled = false }
        );
        m.monsterMove = root.Attach(new MonsterMove { m = m, navAgent = agent });
        m.buffManager = root.Attach(new BuffManager());
        m.skillManager = root.Attach(new MonsterSkillManager());
        m.hpManager = root.Attach(new HpManager());
    }

    static void AddTells(Monster m, MonsterLook look)
    {
        var root = m.Node;
        var lanes = new Node[look.Lanes];
        // A lane starts with no length, as ShowLane sets it for each use. The pivot is at the
        // right end because ShowLane puts that end at the start point and turns the lane so that
        // the rest reaches towards the target.
        for (int i = 0; i < lanes.Length; i++)
            lanes[i] = Under(root, OnGround(new Image("battle/dash_lane")))
                .Sized(0, Px.Of(60))
                .Pivoted(1, 0.5f);
        // Stays null for a monster that does not shoot, and MonsterTells.ShowCharge then returns
        // at once.
        var charge = look.Shoots
            ? Under(root, new Image("battle/charge").On(SortingLayers.Alerts, -1)).Node
            : null;
        charge?.Attach(new Spin(-260));
        var landing = look.Blinks
            ? Under(root, OnGround(new RigRenderer("battle/boss_marker"))).Scaled(0.7f)
            : null;
        m.Tells = root.Attach(
            new MonsterTells
            {
                owner = m,
                Lanes = lanes,
                Charge = charge,
                Landing = landing,
            }
        );
    }

    static T OnGround<T>(T mark)
        where T : Renderer => mark.On(SortingLayers.BulletGround, MonsterTells.GroundOrder);

    /// <summary>Hangs a mark, hidden, under the monster.</summary>
    static T Under<T>(Node root, T mark)
        where T : Renderer
    {
        root.Add(mark.OnNode("Mark").Hidden());
        return mark;
    }
}
