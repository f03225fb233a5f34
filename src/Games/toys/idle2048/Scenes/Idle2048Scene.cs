/*
 * Builds the whole toy from one call to Build: the floor first, then one bill template, then a
 * lane for each entry of Lanes. Each Lane call places its belts, machines and trigger zones and
 * returns a box template that already holds the bill, so the bill must exist before the lanes. The
 * three box templates and their start points then go to the spawner. After that the zones' tags
 * and the "cube" tag on the boxes are what link the pieces while the toy runs.
 */
using System.Globalization;

namespace Fairground.Games.Toys.Idle2048;

/// <summary>
/// Three lanes side by side, one for each value: a box rolls out of its chute along +x, stops under the paint arch and
/// the stamper, turns toward the camera onto a short exit belt and is crushed there; the bills fly to one till.
/// </summary>
static class Idle2048Scene
{
    const float BoxSize = 0.8f;
    const float Half = BoxSize / 2;
    const float SpawnX = -2.9f;
    const float PaintX = -1.2f;
    const float StampX = 0.5f;
    const float TurnX = 2.2f;
    const float BeltStart = -3.4f;
    const float ExitLength = 1.45f;
    const int MostBoxes = 6;
    const int MostBills = 240;

    /// <summary>The lanes, far to near, each with its value and the z of its main belt.</summary>
    static readonly (int Value, float Z)[] Lanes = [(16, 3f), (32, 0), (64, -3f)];

    /// <summary>
    /// The till stands on the ground under this point, while the node tagged "sell" floats at the
    /// full height of 1.15.
    /// </summary>
    static readonly Vector3 Sell = new(4.35f, 1.15f, 0.1f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        var floor = new Area(10, 11, new(0.6f, 0, 0));
        stage.Ground(floor.Grown(14));
        stage.Tiles(floor, Palette.Cloud, Palette.Stone.Lighter(0.3f));
        stage.Scatter(floor, band: 6, spacing: 3.2f);

        var bill = Bill(stage);
        var spawner = stage.Empty("spawner").Add<idle2048spawner>();
        // The order of Lanes decides which template and start point each spawner field takes:
        // index 0 must stay the 16, 1 the 32 and 2 the 64. ToArray runs the lazy Select here,
        // building each lane once.
        var boxes = Lanes.Select(lane => Lane(stage, lane.Value, lane.Z, bill)).ToArray();
        (spawner.prefab16, spawner.prefab32, spawner.prefab64) = (boxes[0], boxes[1], boxes[2]);
        (spawner.spawnPos, spawner.spawnPos2, spawner.spawnPos3) = (
            Spawn(Lanes[0].Z),
            Spawn(Lanes[1].Z),
            Spawn(Lanes[2].Z)
        );

        stage.Place(LineModels.Till, Sell with { Y = 0 });
        stage.Empty("sell", Sell).Tagged("sell");
        stage.WorldLabel("SELL", Sell + new Vector3(0, 0.9f, 0), 0.45f, Palette.Gold);

        stage.Camera.Watch(new(0.55f, 1, -0.9f), new(0, 16, -10.5f));
        var hud = stage.Hud;
        hud.Hint("Boxes are painted, stamped and crushed into bills", stays: true);
        hud.KeyLegend(("F", "faster"), ("S", "numbers"), ("A", "yellow"));
    }

    static Vector3 Spawn(float z) => new(SpawnX, Machines.BeltTop, z);

    /// <summary>A lane's belts, stations and zones, and the template of its box.</summary>
    static Template Lane(Stage stage, int value, float z, Template bill)
    {
        // The main belt ends 0.6 short of the turn: 2.2 - 0.6 + 3.4 gives a length of 5, from x =
        // -3.4 to 1.6, placed by its middle at -0.9.
        var length = TurnX - 0.6f - BeltStart;
        stage.Place(Machines.Belt(length), new(BeltStart + length / 2, 0, z), yaw: 90);
        // For the lane at z = 0 the exit belt runs from 0.6 down to -2.05, so it is 2.65 long with
        // its middle at -0.725.
        var exitNear = z - ExitLength - 0.6f;
        stage.Place(Machines.Belt(z + 0.6f - exitNear), new(TurnX, 0, (z + 0.6f + exitNear) / 2));
        stage.Place(LineModels.Chute(Palette.Teal), new(SpawnX, 0, z));
        stage.Place(LineModels.PaintArch, new(PaintX, 0, z));
        stage.Place(LineModels.StamperFrame, new(StampX, 0, z));
        var crusherAt = new Vector3(TurnX, 0, z - ExitLength);
        stage.Place(LineModels.Crusher, crusherAt);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            stage
                .Place(LineModels.Gear, crusherAt + new Vector3(side * 1.11f, 0.7f, 0))
                .With(new Spin(new(side * 160, 0, 0)));

        // Each zone stands where the front of a box meets it as the box's middle reaches its station.
        var across = new Vector3(0.06f, 1, 1);
        // With Half at 0.4 this zone stands at x = -0.8, where the front face is when the box's
        // middle is at -1.2.
        Zone(stage, "paint", new(PaintX + Half, 1.3f, z), across).Add(new Spray(new(PaintX, 2.1f, z)));
        // Made before the sensor zone, which needs a reference to it. It starts at RestHeight, the
        // same height at which its own Frame ends the rise.
        var stamper = stage
            .Place(LineModels.StamperHead, new(StampX, idle2048stamper.RestHeight, z))
            .Named("stamper")
            .Trigger(Collider.Box(new(0.95f, 0.12f, 0.95f), Axis.Up * 0.06f))
            .With(new Thud())
            .Add<idle2048stamper>();
        Zone(stage, "trigger", new(StampX + Half, 1.3f, z), across).Add(new idle2048stampTrigger { stamper = stamper });
        Zone(stage, "trigger 2", new(TurnX + Half, 1.3f, z), across);
        // On the exit belt the box travels toward -z, so here the offset and the thin side of the
        // zone lie along z instead of x.
        Zone(stage, "trigger 3", crusherAt + new Vector3(0, 1.3f, -Half), new(1, 1, 0.06f));
        return Box(stage, value, bill);
    }

    static Node Zone(Stage stage, string tag, Vector3 at, Vector3 size) =>
        stage.Empty(tag, at).Tagged(tag).Trigger(Collider.Box(size));

    static Template Box(Stage stage, int value, Template bill)
    {
        // The unit collider is raised by half so that it stands on the node's origin, and Scaled
        // brings it to BoxSize. The stamper, its sensor and the dust puff react only to the "cube"
        // tag.
        var box = stage
            .Place(LineModels.Box)
            .Named($"box {value}")
            .Tagged("cube")
            .Scaled(BoxSize)
            .Solid(Collider.Box(Vector3.One, Axis.Up * 0.5f))
            .With(new Body { HasGravity = false, Frozen = Frozen.Turning })
            .With(new Capped(MostBoxes));
        // Laid flat just above the top of the unit-high box, and hidden at the start.
        var text = box.Empty("number", new(0, 1.02f, 0))
            .Turned(90, 0, 0)
            .Hidden()
            .Add(new Label { Text = value.ToString(CultureInfo.InvariantCulture), FontSize = 0.55f });
        // The value also picks the spray's paint: 16 takes yellow, 32 green and 64 blue, so a new
        // value needs a case in Spray or it sprays white.
        box.Add(
            new idle2048box
            {
                type = value,
                dollarPrefab = bill,
                yellow = Palette.Yellow,
                green = Palette.Lime,
                blue = Palette.Sky,
                text = text,
            }
        );
        return box.AsTemplate();
    }

    static Template Bill(Stage stage) =>
        stage
            .Place(Props.Bill())
            .Named("bill")
            .Shadowless()
            .With(new Spin(new(0, 200, 0)))
            .With(new Capped(MostBills))
            .With(new idle2048money())
            .AsTemplate();
}
