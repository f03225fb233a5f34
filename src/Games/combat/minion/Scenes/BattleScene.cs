/*
 * Lays out one battle and wires its rules together. Build makes the ground first, then the
 * ancients, the player, the minion templates, the gates with their spawners, the nests and traps,
 * the rival, and last the display, since each step uses objects from those before. Sides are
 * numbered 0 for the player and 1 for the opponent, and that number picks team, layer, tag and
 * place. Touches reach playerMinion through tags, so the tag strings here must match the ones it
 * tests.
 */
using Fairground.Games.Combat.Hour;

namespace Fairground.Games.Combat.Minion;

/// <summary>
/// A fenced egg field at the near end, the player's nests on one side and the opponent's on the other, and beyond it
/// the three lanes along which the two sides' minions march between their gates and ancients.
/// </summary>
static class BattleScene
{
    const float NestRadius = 0.65f;
    const float EggRadius = 0.3f;
    const float AncientX = 7.3f;
    const float GateX = 4.4f;
    /// <summary>
    /// The middle one of Lanes.Z; the gates and ancients stand on it.
    /// </summary>
    const float LaneZ = 21;

    /// <summary>
    /// The field ends at z 16 and the strip reaches from 18.2 to 23.8, so the two walkable floors
    /// do not join, while the outer lanes at 19.5 and 22.5 lie well inside the strip.
    /// </summary>
    public static readonly Area Field = Area.Between(-7, 7, 1, 16);
    static readonly Area Strip = new(16.6f, 5.6f, new(0, 0, LaneZ));
    /// <summary>
    /// Indexed by side, as MinionLayers is; keep both in the same order.
    /// </summary>
    static readonly Team[] Sides = [Team.Blue, Team.Red];

    /// <summary>Each side's minions on a layer of their own, which does not meet itself: a crowd touches only foes.</summary>
    internal static readonly int[] MinionLayers = [1, 2];

    public static void Build(Stage stage, Battle battle)
    {
        // Set before anything is built, because the path colours below are read from the stage's
        // theme.
        stage.Theme = battle.Theme;
        foreach (var layer in MinionLayers)
            stage.World.Physics.SetLayersMeet(layer, layer, false);
        stage.Ground();
        stage.Yard(Field);
        stage.WalkableFloor(Field);
        stage.WalkableFloor(Strip);
        stage.Clearing(Strip.Grown(0.4f), stage.Theme.Path);
        // The stretch follows the gates: 2 × 4.4 - 2.4 = 6.4.
        foreach (var lane in Lanes.Z)
            stage
                .Place(BattleModels.LaneLine(stage.Theme.Path.Darker(0.12f)), new(0, 0.02f, lane))
                .Scaled(2 * GateX - 2.4f, 1, 1)
                .Shadowless();
        stage.Scatter(Area.Between(Field.Left, Field.Right, Field.Near, Strip.Far), band: 7, spacing: 2.8f);

        // The ancients come first, so that each is the first minion of its side that a search finds.
        var ourAncient = Ancient(stage, battle, 0);
        var enemyAncient = Ancient(stage, battle, 1);
        var player = Player(stage, battle);
        (player.ourAncient, player.enemyAncient) = (ourAncient, enemyAncient);

        var ourMinion = Minions(stage, 0);
        var enemyMinion = Minions(stage, 1);
        var ourGate = Gate(stage, battle, 0);
        // Both spawners on this gate send the same blue minion. The first starts with the battle's
        // starters; the second, in spite of its type's name, serves the player and gets its count
        // when eggs reach the pad.
        ourGate.Add(new minionOurSpawner { minion = ourMinion, count = battle.OurStarters });
        player.spawner = ourGate.Add(new minionEnemySpawner { minion = ourMinion });
        var enemyGate = Gate(stage, battle, 1);
        var enemySpawner = enemyGate.Add(new minionEnemySpawner { minion = enemyMinion, count = battle.EnemyStarters });

        // The first tag goes on the nest and the second on its egg. playerMinion takes an egg on
        // touching "good" and hides what is tagged "bluff"; it has no case for "bad" or "crab", so
        // the red nests give the player nothing.
        foreach (var spot in battle.Good)
            Nest(stage, battle.Placed(spot), "good", "bluff", Team.Blue);
        foreach (var spot in battle.Bad)
            Nest(stage, battle.Placed(spot), "bad", "crab", Team.Red);
        // The "obstacle" tag makes a touch lose the level for the player. The obstacle box is 0.1
        // wider than the trigger on each side.
        foreach (var spot in battle.Traps)
            stage
                .Place(RunnerModels.Spikes, battle.Placed(spot))
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1.7f, 0.6f, 0.8f), Axis.Up * 0.3f))
                .With(Obstacle.Box(1.9f, 1.0f));

        // The tag goes on the pad's node, where playerMinion looks for it to hand over the eggs.
        // In the mirrored battle the pad stands at x 5.
        var pad = stage.Pad(battle.Placed(new(-5, 0, 13.6f)), Icons.Of(Troops.Posed(Team.Blue.Colour)), "SEND", 2.2f);
        pad.Node.Tagged("ourZonePoint");
        var rival = Rival(stage, battle, enemySpawner);
        FarEdge(stage, battle);

        stage.Camera.WatchFromAfar(new(0, 0, 12.4f), new(0, 28, -18));
        BattleHud.Build(stage, player, rival, pad.Node, ourGate, enemyGate);
    }

    /// <summary>
    /// Here x is a distance from the middle, not a spot for Placed. With OurSide -1, AncientX gives
    /// -7.3 for side 0 and 7.3 for side 1; with OurSide 1 they swap.
    /// </summary>
    static float BaseX(Battle battle, int side, float x) => side == 0 ? battle.OurSide * x : -battle.OurSide * x;

    static minionAncient Ancient(Stage stage, Battle battle, int side)
    {
        var team = Sides[side];
        var at = new Vector3(BaseX(battle, side, AncientX), 0, LaneZ);
        var node = stage
            .Place(BattleModels.Ancient(team.Colour), at)
            .Named(side == 0 ? "our ancient" : "enemy ancient")
            .Tagged(side == 0 ? "ourMinion" : "enemyMinion")
            .Trigger(Collider.Cylinder(1.25f, 3, Axis.Up * 1.5f))
            .With(Obstacle.Disc(0.9f));
        var bar = node.Sign(Axis.Up * 4.9f, scale: 1.2f).Icon(HealthSteps.Lit[^1], 260);
        var ancient = node.Add(
            new minionAncient
            {
                hpBar = bar,
                hpEmpty = HealthSteps.Empty,
                hpSteps = HealthSteps.Lit,
            }
        );
        // Toppling sits on a node of its own and reaches the ancient by reference.
        stage.Empty("topple").Add(new Toppling(ancient, team.Colour));
        return ancient;
    }

    /// <summary>
    /// Lanes.Send takes only x and y from the gate; the drawn lane replaces its z.
    /// </summary>
    static Node Gate(Stage stage, Battle battle, int side) =>
        stage.Place(BattleModels.Gate(Sides[side].Colour), new(BaseX(battle, side, GateX), 0, LaneZ));

    static playerMinion Player(Stage stage, Battle battle)
    {
        var look = Look.Casual with { Shirt = Team.Blue.Colour, Trousers = Palette.Navy };
        var node = stage.PlayerOnFoot(look, battle.Placed(new(-3.6f, 0, 1.8f)));
        // The load has MostEggs pieces, so a full count has a piece for each egg.
        return node.Add(new playerMinion { animator = node.Get<Animator>(), egg = Load(node, Team.Blue) });
    }

    /// <summary>Eggs carried on the back, two by two.</summary>
    static Node[] Load(Node carrier, Team team) =>
        carrier
            .Empty("back", new(0, 0.9f, -0.38f))
            .HiddenStack(Props.Egg(team.Colour), playerMinion.MostEggs, new(0.34f, 0.3f, 0), 2);

    static minionOpponent Rival(Stage stage, Battle battle, minionEnemySpawner spawner)
    {
        // Spans x 3 to 7 and z 13.6 to 16. Only the centre needs mirroring, as the size is the
        // same either way: x 5 becomes -5. The "enemyZone" tag makes playerMinion push the player
        // back out.
        var zone = Area.Between(3, Field.Right, Field.Far - 2.4f, Field.Far);
        zone = zone with { Centre = battle.Placed(zone.Centre) };
        stage.Clearing(zone, Team.Red.Colour.Lighter(0.45f));
        stage
            .Empty("enemyZone", zone.Centre)
            .Tagged("enemyZone")
            .Trigger(Collider.Box(new(zone.Width, 2, zone.Depth), Axis.Up));
        var look = Look.Casual with { Shirt = Team.Red.Colour, Trousers = Palette.Charcoal, Hair = Palette.Bark };
        var node = stage.Person(look, battle.Placed(new(3.6f, 0, 2.2f))).Named("opponent");
        node.Trigger(Collider.Capsule(0.35f, 1.7f, Axis.Up * 0.95f)).Kinematic();
        node.Add(new Agent { Speed = battle.RivalSpeed, Radius = 0.4f });
        node.Add<Gait>();
        return node.Add(
            new minionOpponent
            {
                area = stage.Empty("area", zone.Centre + Axis.Back * 0.3f),
                spawner = spawner,
                egg = Load(node, Team.Red),
            }
        );
    }

    /// <summary>
    /// The nest's trigger, radius 0.65, surrounds the egg's, radius 0.3, and each has its own tag,
    /// so a carrier walking to the middle touches two things: the nest, then the egg. The eggSpawn
    /// goes on the nest, where playerMinion looks for it, and is handed the egg node.
    /// </summary>
    static void Nest(Stage stage, Vector3 spot, string tag, string eggTag, Team team)
    {
        var node = stage
            .Place(Props.Nest(), spot, yaw: stage.Random.Float(0, 360))
            .Tagged(tag)
            .Trigger(Collider.Cylinder(NestRadius, 1, Axis.Up * 0.5f));
        var egg = node.Empty("egg")
            .Showing(Props.Egg(team.Colour))
            .Tagged(eggTag)
            .Trigger(Collider.Sphere(EggRadius, Axis.Up * 0.2f));
        if (tag == "good")
            // The player's nests never run out, so they are seen holding a clutch beside the egg to take.
            node.Place(BattleModels.Clutch(team.Colour), new(0, 0.04f, 0));
        node.Add(new eggSpawn { beginGreen = egg });
    }

    /// <summary>The strip beside the opponent's zone, which the player is kept out of too.</summary>
    static void FarEdge(Stage stage, Battle battle)
    {
        // Starts at x 3, where the opponent's zone ends, and runs to -1.6, again with only its
        // centre mirrored.
        var strip = Area.Between(-1.6f, 3, Field.Far - 1.8f, Field.Far);
        strip = strip with { Centre = battle.Placed(strip.Centre) };
        stage.Place(Nature.Rocks(), strip.Centre + Axis.Forward * 0.3f).Scaled(1.3f);
        stage.Place(Nature.Bush(), strip.Centre + new Vector3(-1.4f, 0, 0.4f));
        stage.Place(Nature.Bush(), strip.Centre + new Vector3(1.4f, 0, 0.3f)).Scaled(0.8f);
        stage
            .Empty("zone", strip.Centre)
            .Tagged("zone")
            .Trigger(Collider.Box(new(strip.Width, 2, strip.Depth), Axis.Up));
    }

    /// <summary>A side's minion, on its layer; the multiplier-ball battle sends the same.</summary>
    internal static Template Minions(Stage stage, int side)
    {
        var team = Sides[side];
        var node = stage.Trooper(team, size: 0.85f).Tagged(side == 0 ? "ourMinion" : "enemyMinion");
        var hull = Collider.Sphere(0.45f, Axis.Up * 0.7f);
        // Without its side's layer, the hull would escape the rule in Build that keeps a side's
        // minions from touching each other.
        hull.Layer = MinionLayers[side];
        node.Trigger(hull).Kinematic();
        node.Add(new Agent { Speed = 2.4f, Radius = 0.3f });
        var burst = stage.EffectTemplate(Effects.Burst(team.Colour, 0.7f, count: 12));
        var animator = node.Get<Animator>();
        // The branches differ only in the component's type, which the counters and health bars
        // look up. An hp of 100 gives the bar 1.
        if (side == 0)
        {
            var minion = node.Add(new minionOfOurs { destroyPar = burst, animator = animator });
            node.HealthBar(soldier => soldier.Get<minionOfOurs>().hp / 100, above: 1.9f);
            var template = node.AsTemplate();
            // The minion keeps a reference to its own template, so this can be set only once
            // AsTemplate has returned.
            minion.minion = template;
            return template;
        }
        else
        {
            var minion = node.Add(new minionOfEnemy { destroyPar = burst, animator = animator });
            node.HealthBar(soldier => soldier.Get<minionOfEnemy>().hp / 100, above: 1.9f);
            var template = node.AsTemplate();
            minion.minion = template;
            return template;
        }
    }
}
