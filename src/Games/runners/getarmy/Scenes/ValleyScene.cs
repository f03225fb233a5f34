/*
 * Lays out the valley level and wires its behaviours together. Build makes the course, then the
 * player through Flyer, whose three plane stages come from the Stage method, then the gates,
 * enemies, finish line, camera and, through Interface, the panels and stick. Tags carry the play:
 * getarmyPlayer.TouchBegan compares them as text, so "trigger", "trigger 2", "Finish", "wc" and
 * "bluff" must be spelt alike in both classes. The player's frame code reads player.e and
 * player.joystick without a null check, so Build has to fill them before play begins.
 */
using Fairground.Games.Merge.MergeGuns;

namespace Fairground.Games.Runners.GetArmy;

/// <summary>
/// A green valley seen from behind the player's plane: gates that puff, an enemy plane straight ahead to down and
/// swallow, two more enemies on the flanks that keep firing, and the finish line at the far end.
/// </summary>
static class ValleyScene
{
    public const float Speed = 4;
    public const float FlyingHeight = 1.8f;
    /// <summary>
    /// The player's trigger box reaches from 0 to 3 and an enemy's is 0.8 high, so at 3.6 a flank
    /// plane's box starts at 3.2 and is passed under. Height has to do this, as the boxes would
    /// overlap sideways: at x = -2 the player spans -2.4 to -1.6, the flank plane -4.1 to -1.9.
    /// </summary>
    public const float FlankHeight = 3.6f;
    public const float Finish = 110;

    const float Width = 8;
    /// <summary>
    /// Seconds between shots, so about five a second. Each plane stage holds its own copy in
    /// fireInterval, which the S key shortens during play.
    /// </summary>
    const float FireInterval = 0.2f;
    const float EnemyFireInterval = 0.6f;

    /// <summary>Rows of two gates, good on the side given first.</summary>
    static readonly (float Z, bool GoodOnLeft)[] GateRows = [(16, true), (34, false), (86, true)];

    public static void Build(Stage stage)
    {
        // Takes its side limits from getarmyPlayer, so that the course and the clamp in the
        // player's Step agree.
        var course = new Course(Width, Finish, Lanes: 2)
        {
            RunUp = 30,
            XMin = getarmyPlayer.XMin,
            XMax = getarmyPlayer.XMax,
        };
        stage.Theme = Theme.Meadow;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Grass.Mixed(Palette.Straw, 0.5f),
                Kerb = Palette.Sky,
                Landmarks = [Buildings.Barn(), Buildings.Windmill()],
            }
        );
        var player = Flyer(stage);
        player.Node.With(new KeepOnCourse(-course.RunUp / 2));
        foreach (var (z, goodOnLeft) in GateRows)
        {
            // The tag decides which burst getarmyPlayer shows, while the caption and the flag
            // decide how the gate looks; all three follow goodOnLeft and have to change together.
            // In the row at 34 the left gate is "BAD" with "trigger 2".
            stage.Gate(new(-2, 0, z), 4, goodOnLeft ? "GOOD" : "BAD", goodOnLeft, goodOnLeft ? "trigger" : "trigger 2");
            stage.Gate(new(2, 0, z), 4, goodOnLeft ? "BAD" : "GOOD", !goodOnLeft, goodOnLeft ? "trigger 2" : "trigger");
        }
        var enemyBullet = Bullet(stage, yaw: 180);
        // The one enemy that Z can down. The flank planes are not kept in a field, so their
        // canMove stays true once started and the player's swallow test turns them down.
        player.e = Enemy(stage, enemyBullet, new(0, FlyingHeight, 58));
        // Those on the flanks fly higher, out of the player's way.
        Enemy(stage, enemyBullet, new(-3, FlankHeight, 70));
        Enemy(stage, enemyBullet, new(3, FlankHeight, 74));
        stage.FinishLine(course, "Finish");
        stage.Camera.FollowRunner(player.Node, height: 9, behind: 16);
        Interface(stage, player);
    }

    static getarmyPlayer Flyer(Stage stage)
    {
        var root = stage
            .Empty("flyer")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.8f, 3, 1), Axis.Up * 1.5f))
            .Kinematic();
        // A child of the root, so it moves along with the steering; each stage copies its x and z
        // in every step and banks about it.
        var rotPoint = root.Empty("rot point", Axis.Up * FlyingHeight);
        var bullet = Bullet(stage, yaw: 0);
        var o = Stage(root, rotPoint, bullet, SkyModels.Trainer(Palette.Blue, Palette.White), [new(0, 0, 1.38f)], 1);
        var o2 = Stage(
            root,
            rotPoint,
            bullet,
            SkyModels.Bomber(Palette.Teal, Palette.Yellow),
            [new(0.8f, -0.12f, 0.97f), new(-0.8f, -0.12f, 0.97f)],
            1.1f
        );
        var o3 = Stage(root, rotPoint, bullet, SkyModels.Jet(Palette.Navy, Palette.Orange), [], 1.15f);
        // Exactly one stage may be in view, and it must be the one in planeObj, because the
        // stick's bank input goes to that stage alone.
        o2.Node.Hide();
        o3.Node.Hide();
        // High over the plane, so that it leaves the way ahead, where the bullets fly, clear.
        var label = root.WorldLabel("LVL 1", new(0, FlyingHeight + 2.6f, -0.5f), height: 0.55f, Palette.White);
        label.Outline = Palette.Ink;
        // The label and the explosion hang on the root, not on a stage, so they stay in place when
        // one plane is swapped for another.
        return root.Add(
            new getarmyPlayer
            {
                speed = Speed,
                o = o,
                o2 = o2,
                o3 = o3,
                planeObj = o,
                planelevelText = label,
                exp = root.Explosion(Axis.Up * FlyingHeight, size: 1.4f).Hidden(),
                goodPar = stage.EffectTemplate(Effects.Burst(Gates.Good, 1.4f)),
                badPar = stage.EffectTemplate(Effects.Burst(Gates.Bad, 1.4f)),
                whitePar = stage.EffectTemplate(Effects.Burst(Palette.White, 1, count: 10)),
            }
        );
    }

    /// <summary>One stage of the player's plane, with the parts that fall off it in a crash: propellers, or rockets.</summary>
    static levelupPlanes Stage(Node root, Node rotPoint, Template bullet, Mesh body, Vector3[] propellers, float size)
    {
        // The size has to be set before play: levelupPlanes.Start takes a third of the scale as
        // its pop, so a stage of 1.1 swells to about 1.47.
        var plane = root.Empty("plane", rotPoint.LocalPosition).Scaled(size);
        plane.Place(body);
        var parts = plane.Empty("parts");
        foreach (var at in propellers)
            parts.Place(SkyModels.Propeller, at).With(new Spin(Axis.Forward * 1500));
        // An empty propeller list, as the jet passes, stands for rockets, so parts has something
        // to hide in a crash for each stage.
        if (propellers.Length == 0)
            parts.Place(SkyModels.Rockets);
        return plane.Add(
            new levelupPlanes
            {
                canFire = true,
                bullet = bullet,
                parts = parts,
                rotPoint = rotPoint,
                fireInterval = FireInterval,
                yPos = FlyingHeight,
            }
        );
    }

    /// <summary>
    /// Turned by 180, so its own forward, along which it creeps, points back toward the player.
    /// Downing drops the node to 0.4, where its box still lies within the player's, and the plane
    /// can be swallowed there.
    /// </summary>
    static levelupPlanesEnemy Enemy(Stage stage, Template bullet, Vector3 at)
    {
        var node = stage.Empty("enemy", at).Tagged("wc").Trigger(Collider.Box(new(2.2f, 0.8f, 1.8f))).Turned(180);
        node.Place(SkyModels.Trainer(Palette.Red, Palette.Charcoal));
        node.Place(SkyModels.Propeller, new(0, 0, 1.38f)).With(new Spin(Axis.Forward * 1500));
        // A hidden parent for blast and smoke, so that the single exp.Show() in die() reveals
        // both.
        var exp = node.Empty("wreck").Hidden();
        exp.Explosion(size: 1.2f);
        exp.Effect(Effects.Smoke(0.8f), Axis.Up * 0.4f);
        return node.Add(
            new levelupPlanesEnemy
            {
                canFire = true,
                bullet = bullet,
                exp = exp,
                fireInterval = EnemyFireInterval,
            }
        );
    }

    /// <summary>
    /// Both sides' bullets share the tag "bluff" and are told apart by dir: levelupPlanes.fire sets
    /// 1 on each copy, and the player sweeps away those with 0. Copies take the template's
    /// rotation, so yaw fixes which way they face.
    /// </summary>
    static Template Bullet(Stage stage, float yaw)
    {
        var node = stage.Place(Guns.Bullet).Named("bullet").Tagged("bluff").Scaled(2.6f).Shadowless().Turned(yaw);
        node.Trigger(Collider.Sphere(0.12f));
        node.Add(new mergegunsBullet());
        return node.AsTemplate();
    }

    static void Interface(Stage stage, getarmyPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Press Z to down the red plane, then fly into it");
        // Captions only. The keys are read in getarmyPlayer and levelupPlanes, and C and V in
        // both, so a changed key must be changed there too.
        hud.KeyLegend(("z", "Down"), ("a", "Level"), ("c", "Jet"), ("x", "Pop"), ("s", "Faster"), ("v", "Crash"));
        player.winPar = hud.WinPanel(player.gonext, line: "The valley is yours: on to the gun").WithConfetti();
        player.failText = hud.FailPanel(stage.World.Relaunch, line: "The plane went down");
    }
}
