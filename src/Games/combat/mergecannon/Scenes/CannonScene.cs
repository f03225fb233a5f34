using Fairground.Games.Combat.PickArmy;
using Fairground.Games.Merge.MergeGunsRun;

namespace Fairground.Games.Combat.MergeCannon;

/// <summary>
/// A road to the enemies' camp, seen from behind the soldier cannon: four rows of stat gates, one worth taking and one
/// not in each, and the red army waiting across the road beyond them.
/// </summary>
static class CannonScene
{
    const float Width = 5.6f;
    const float EnemiesAt = 56;
    const int Enemies = 12;
    const int MostSoldiers = 150;

    /// <summary>Each row's z and its two gates, left and right, each a type and a starting value.</summary>
    static readonly (float Z, (int Type, float Value) Left, (int Type, float Value) Right)[] GateRows =
    [
        (10, (0, 10), (1, -20)),
        (21, (3, -20), (1, 50)),
        (32, (2, 100), (0, -10)),
        (43, (2, -30), (3, 60)),
    ];

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow with { Path = Palette.Sand.Lighter(0.2f) };
        var course = new Course(Width, Finish: EnemiesAt + 6)
        {
            RunOut = 30,
            XMin = -mergecannonPlayer.HalfTrack,
            XMax = mergecannonPlayer.HalfTrack,
        };
        stage.Course(course, new() { Kerb = Palette.Blue });
        stage.WalkableFloor(course.Area);

        var player = Cannon(stage);
        foreach (var (z, left, right) in GateRows)
        {
            RoadScene.StatGate(stage, new(-Width / 4, 0, z), left.Type, left.Value);
            RoadScene.StatGate(stage, new(Width / 4, 0, z), right.Type, right.Value);
        }
        var enemy = BattleScene.Soldier(stage, Team.Red, type: 1);
        for (var i = 0; i < Enemies; i++)
            enemy.Copy(new Vector3(0, 0, EnemiesAt + 1.5f) + Followers.ClumpSlot(i, 0.8f), Turn.Yaw(180));
        Camp(stage);
        // Looking less far ahead than a runner's camera, so that the cannon and its limber stand clear of the bottom.
        stage.Camera.Follow(player.Node, offset: new(0, 9, -17), ahead: Axis.Forward * 4.5f).Along(Axis.Forward);
        CannonHud.Build(stage, player);
    }

    static mergecannonPlayer Cannon(Stage stage)
    {
        var root = stage
            .Empty("soldier cannon")
            .Tagged("Player")
            // Narrow, so that the cannon takes the one gate of a row that its middle runs through.
            .Trigger(Collider.Box(new(0.2f, 0.6f, 1.4f), new(0, 0.3f, 0.2f)))
            .Kinematic();
        // An agent that stands, so that the soldiers on the road step aside as the cannon rolls into them.
        root.Add(new Agent { Radius = 0.9f, Speed = 0 });
        var model = root.Place(Guns.Cannon(Team.Blue.Colour));
        var soldier = BattleScene.Soldier(stage, Team.Blue, type: 0);
        soldier.Node.Add(new Launch());
        soldier.Node.Add(new Capped(MostSoldiers));
        var player = root.Add(
            new mergecannonPlayer
            {
                speed = 2,
                fireInterval = 0.5f,
                lifetime = 0.6f,
                armorChance = 0,
                swordChance = 10,
                canEffect = true,
                cannon = model,
                soldier = soldier,
                smoke = stage.EffectTemplate(Effects.Smoke(0.9f)),
            }
        );
        // Two small cannons that the keys bring out and merge, on a limber behind the big one.
        var limber = root.Place(MergeCannonModels.Limber, new(0, 0, -1.5f));
        player.c = SmallCannon(limber, -0.6f, 0.55f);
        player.c2 = SmallCannon(limber, 0.6f, 0.55f).Hidden();
        player.c3 = SmallCannon(limber, 0, 0.8f).Hidden();
        return player;
    }

    /// <summary>A small cannon that the pointer can pick, with a body of its own, so that its touches are not the cannon's.</summary>
    static Node SmallCannon(Node limber, float x, float size) =>
        limber
            .Place(Guns.Cannon(Team.Blue.Colour.Lighter(0.25f)), new(x, 0.3f, 0))
            .Scaled(size)
            .Tagged("knife")
            .Trigger(Collider.Sphere(0.5f, new(0, 0.5f, 0)))
            .Kinematic();

    /// <summary>What stands behind the red army: a barricade across the road, its flags, and crates beside it.</summary>
    static void Camp(Stage stage)
    {
        var z = EnemiesAt + 6;
        stage.Place(SquadModels.Barricade(Width), Axis.Forward * z).Named("barricade");
        foreach (var side in (float[])[-1, 1])
        {
            stage.Place(Props.Flag(Team.Red.Colour), new(side * (Width / 2 + 0.5f), 0, z - 0.5f));
            stage.Place(Props.Crate(), new(side * (Width / 2 + 1.3f), 0, z - 2)).Turned(side * 20);
            stage.Place(Props.Barrel(), new(side * (Width / 2 + 1.1f), 0, z - 3.2f));
        }
    }
}
