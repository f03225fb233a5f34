/*
 * Lays out the ground, water, hills and scenery of three maps. Each map's method builds its
 * landmarks around the resort's lines and ends with Dress, which fills the rest of the land at
 * random. Hill and Dress both take plants from stage.Theme, so it matters when a map changes that
 * theme. Water that lies within the dressed land has to be handed to Dress to be kept free.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>The land of each map.</summary>
static class Landscapes
{
    const float SeaLevel = -0.5f;

    /// <summary>All that the camera can be dragged over.</summary>
    static readonly Area Seen = Area.Between(-26, 44, -20, 28);

    /// <summary>A green valley whose lines cross a river to alpine lodges.</summary>
    public static void Valley(Stage stage, Resort resort)
    {
        var river = new Area(84, 2.2f, new(10, 0, 4.6f));
        stage.Ground(Seen);
        stage.Pond(river);
        Paths(stage, resort);
        foreach (var line in resort.Lines)
            Hill(stage, line, Palette.Stone, Palette.Lime);

        foreach (var spot in new Vector3[] { new(-11, 0, 1.6f), new(7.5f, 0, 8.4f), new(26.4f, 0, 1.6f) })
            stage.Place(Animals.Cow.Mesh, spot, yaw: spot.X * 20).Scaled(0.7f);
        stage
            .Place(Seaside.Sailboat(Palette.Red), new(8, 0, 4.6f), yaw: 90)
            .Scaled(0.7f)
            .With(new Bob(Axis.Right * 0.8f, seconds: 9));
        stage.Strew(Area.Between(15, 25, -3.4f, -1.4f), 2.6f, Nature.Flowers(), Nature.Flowers(Palette.Pink));
        // Changed after the hills, whose trees come from the theme as it was, and before Dress,
        // which plants these pines.
        stage.Theme = stage.Theme with { Tall = _ => [Nature.Pine(), Nature.Pine(Palette.Leaf)] };
        Dress(stage, resort, Seen, river.Grown(0.4f));
    }

    /// <summary>A beach whose towers stand in the sea, each with an islet behind it.</summary>
    public static void Lagoon(Stage stage, Resort resort)
    {
        var beach = Area.Between(-50, 70, -50, 0);
        stage
            .Sea(SeaLevel, Area.Between(-26, 44, 0, 46), Palette.Teal.Mixed(Palette.Water, 0.6f))
            .Solid(Collider.Box(new(400, 1, 400)));
        stage.Island(beach);
        stage.Planks(new(32, 2.4f, new(8, -0.008f, -1.4f)));

        foreach (var (i, line) in resort.Lines.Index())
        {
            var islet = stage.Place(Rides.Islet, line.Destination, line.Yaw);
            islet
                .Place(
                    i == 0 ? Seaside.Lighthouse : Buildings.Shed(Palette.Sand, Palette.Straw),
                    new(0, 0, 3),
                    yaw: 180
                )
                .Scaled(0.65f);
            islet.Place(Nature.Palm(), new(-2, 0, 2.6f)).Scaled(0.8f);
            islet.Place(Props.Parasol(line.Paint), new(2, 0, 2.2f)).Scaled(0.65f);
        }
        foreach (
            var (i, spot) in new Vector3[] { new(-12, 0, 7), new(4.4f, 0, 11), new(28, 0, 6), new(-12, 0, 14) }.Index()
        )
            stage
                .Place(Seaside.Sailboat(Houses.ColourOf(i + 1)), spot + Axis.Up * SeaLevel, yaw: 50 + i * 70)
                .With(new Bob(Axis.Up * 0.08f, seconds: 2 + i * 0.3f));
        // The land stops at z -0.5, half a unit short of the beach's edge, which leaves the sea
        // out of the grid.
        Dress(stage, resort, Area.Between(Seen.Left, Seen.Right, Seen.Near, -0.5f));
    }

    /// <summary>A desert whose lines fan out to the tops of red mesas.</summary>
    public static void Canyon(Stage stage, Resort resort)
    {
        var rock = Palette.Brick.Lighter(0.15f);
        // Set before the hills here: Hill takes the first tall plant, so the trees on the mesas
        // are cacti.
        stage.Theme = stage.Theme with { Tall = _ => [Nature.Cactus(), Nature.Rock(rock), Nature.Rock(Palette.Tan)] };
        stage.Ground(Seen);
        Paths(stage, resort);
        foreach (var line in resort.Lines)
            Hill(stage, line, rock, Palette.Sand);
        foreach (var (x, z, height) in new[] { (-8, 13, 3), (4, 15, 4), (25, 7, 3), (-14, 3, 4) })
            stage.Place(Rides.Mesa(height, rock, Palette.Sand), new(x, 0, z), yaw: x * 20).Scaled(0.45f, 1, 0.45f);
        stage.Pond(new(3.6f, 3, new(10.5f, 0, 3)));
        stage.Place(Nature.Palm(), new(12.5f, 0, 4.4f)).Scaled(0.8f);
        // The pond is 3.6 by 3, so this clear area leaves 0.7 free at either side and 0.5 before
        // and behind.
        Dress(stage, resort, Seen, new Area(5, 4, new(10.5f, 0, 3)));
    }

    /// <summary>The height at a line's far end, with the lodge that its passengers walk into.</summary>
    public static void Hill(Stage stage, Line line, Colour rock, Colour top)
    {
        // Brings the far end from the line's units to the stage's: an end at 6 with a clearance of
        // 1 and a size of 0.5 gives a height of 2.5.
        var height = (line.FarEnd.Y - Line.Clearance) * Line.Size;
        var hill = stage.Place(Rides.Mesa(height, rock, top), line.Destination, line.Yaw);
        var tree = stage.Theme.Tall(stage.Theme.Foliage)[0];
        hill.Place(Buildings.House(Palette.Tan, line.Paint), new(0, height, 2.9f), yaw: 180).Scaled(0.5f);
        hill.Place(tree, new(-2.6f, height, 2)).Scaled(0.65f);
        hill.Place(tree, new(2.7f, height, 1.6f)).Scaled(0.5f);
    }

    static void Paths(Stage stage, Resort resort)
    {
        foreach (var line in resort.Lines)
            stage.Path(1.8f, resort.Village, line.ToWorld(Axis.Back * 3.5f));
    }

    /// <summary>Strews the theme's scenery over the land, away from all that is built or walked on.</summary>
    static void Dress(Stage stage, Resort resort, Area land, params Area[] keepClear)
    {
        var (theme, dice) = (stage.Theme, stage.Random);
        // A row of squares stands in for each slanting line: along runs from -1 to 4, which sets
        // them at -2, 0, 2, 4, 6 and 8 in the line's own units.
        Area[] taken =
        [
            .. keepClear,
            Village.Ground(resort).Grown(1),
            Area.Between(-8, 24, -9, 1.5f),
            .. resort.Stalls.Select(spot => new Area(4.4f, 4.4f, spot)),
            .. resort.Lines.Select(line => new Area(9, 9, line.Destination)),
            .. from line in resort.Lines
            from along in Enumerable.Range(-1, 6)
            select new Area(6, 6, line.ToWorld(Axis.Forward * 2 * along)),
        ];
        foreach (var cell in land.Grid(3.3f))
        {
            // The cells share stage.Random, and a taken cell draws less from it, so changing an
            // area also changes what later cells get.
            var spot = cell.Jittered(1.5f, dice);
            if (IsTaken(spot))
                continue;
            // Looks 1.5 to the left and 1.5 farther back, where a tall thing on this spot could
            // hide something built.
            var hidesNothing = !IsTaken(spot + new Vector3(-1.5f, 0, 1.5f));
            var isTall = hidesNothing && dice.Chance(0.65f);
            // Where nothing is hidden, 65% of spots get something tall, 17.5% something low and
            // 17.5% nothing; elsewhere half get something low.
            if (!isTall && dice.Chance(0.5f))
                continue;
            var mesh = dice.Pick((isTall ? theme.Tall : theme.Low)(theme.Foliage));
            var thing = stage.Place(mesh, spot, dice.Float(0, 360)).Scaled(dice.Float(0.6f, 0.85f));
            thing.Get<Renderer>().CastsShadow = isTall;
        }

        bool IsTaken(Vector3 spot) => Array.Exists(taken, area => area.Contains(spot));
    }
}
