namespace Fairground.Games.Toys.Magnet;

/// <summary>
/// A tiled arena fenced in on every side, with a collecting gutter along each edge and solid walls behind; loose
/// cubes, bills and diamonds lie about on it, and the repeller waits near the front.
/// </summary>
static partial class MagnetScene
{
    const string LooseLayer = "loose";
    const string RepellerLayer = "repeller";
    const float CubeSize = 0.4f;
    const float LooseDrag = 0.4f;

    static readonly Colour[] CubeColours =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Lime,
        Palette.Purple,
        Palette.Pink,
    ];

    public static void Build(Stage stage, Arena arena)
    {
        stage.Theme = arena.Theme;
        var floor = arena.Floor;
        stage.Ground();
        stage.Tiles(floor, size: arena.Cell * 2);
        stage.Yard(floor);
        stage.WalkableFloor(floor);
        stage.Scatter(floor.Grown(0.8f), band: 8);
        stage.World.Physics.NameLayer(1, LooseLayer);
        stage.World.Physics.NameLayer(2, RepellerLayer);
        stage.World.Physics.SetLayersMeet(LooseLayer, RepellerLayer, false);

        var player = Repeller(stage, arena);
        MagnetHud.Build(stage, player);
        Gutters(stage, floor, arena.Cell, player);
        foreach (var (letter, at) in floor.Plot(arena.Plan))
            Lay(stage, letter, at);
        stage.Camera.Watch(floor.Centre, offset: new(0, floor.Depth * 1.25f, -floor.Depth * 0.55f));
    }

    static magnetPlayer Repeller(Stage stage, Arena arena)
    {
        var start = arena.Floor.Plot(arena.Plan).First(cell => cell.Letter == 'o').At;
        // It stands level with the loose things, so that it pushes them along the floor.
        var node = stage.Empty("repeller", start).Showing(MagnetModels.Repeller);
        node.AsPlayer(0.4f).Get<Collider>().LayerName = RepellerLayer;
        var player = node.Add<magnetPlayer>();

        var reach = node.Empty("reach", new(0, 0.03f, 0)).Showing(MagnetModels.Reach).Shadowless();
        var ray = player.rayParticle = node.Empty("ray", new(0, 0.04f, 0)).Hidden();
        ray.Place(MagnetModels.Wave).Shadowless().Glowing().Add(new Waves(player));
        reach.Add(new Reach(player));
        return player;
    }

    /// <summary>A gutter lines each edge, just inside the fence, and takes what is pushed into it.</summary>
    static void Gutters(Stage stage, Area floor, float width, magnetPlayer player)
    {
        foreach (var (_, outward) in Yards.Sides)
        {
            var across = MathF.Abs(outward.X) > 0 ? floor.Depth : floor.Width;
            var reach = MathF.Abs(outward.X) > 0 ? floor.Width : floor.Depth;
            var middle = floor.Centre + outward * (reach / 2 - width / 2);
            var yaw = float.RadiansToDegrees(MathF.Atan2(-outward.X, -outward.Z));
            var gutter = stage.Empty("gutter", middle + Axis.Up * 0.015f).Turned(yaw);
            gutter.Place(MagnetModels.Gutter(across, width)).Shadowless();
            gutter.Trigger(Collider.Box(new(across, 1, width), Axis.Up * 0.5f));
            var zone = gutter.Add(new magnetDestroyer { player = player });
            zone.Taken = (thing, pay) =>
            {
                stage.World.Play(Effects.Sparkle(0.6f), thing.Position);
                stage.World.Gain("+" + pay.Text(), thing.Position + Axis.Up * 0.5f);
            };
        }
    }

    static void Lay(Stage stage, char letter, Vector3 at)
    {
        // The masses are light enough that a push at the lowest level sends a thing sliding a good way.
        var (tag, mesh, size, mass) = letter switch
        {
            'c' => ("cube", Cubes.Cube(stage.Random.Pick(CubeColours), CubeSize), 1f, 0.3f),
            'd' => ("dollar", Props.Bill(), 0.7f, 0.18f),
            'g' => ("diamond", Props.Gem(Palette.Water), 0.7f, 0.48f),
            '#' => ("crate", MagnetModels.Crate, 0.8f, 0),
            _ => ("", null, 0, 0),
        };
        if (mesh == null)
            return;
        var node = stage.Place(mesh, at, yaw: stage.Random.Float(0, 90)).Scaled(size);
        if (mass == 0)
        {
            node.Named(tag).Tagged(tag).Blocking();
            return;
        }
        node.Named(tag).Tagged(tag).Solid().With(new Body { Mass = mass, Drag = LooseDrag }).Add<magnetCube>();
        node.Get<Collider>().LayerName = LooseLayer;
    }
}
