/*
 * Builds the two stations and the parts they share with the showroom. Press and Factory each place
 * a building, make a template for what it turns out, and attach the behaviour that runs it, with
 * its hidden queue figures already in place. Place, Nameplate and Queue are the common pieces, so
 * a change to them shows at more than one station.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>The press and the factory.</summary>
static class Works
{
    public const float CarSize = 0.72f;
    /// <summary>
    /// Also sets the capacity: two columns give the press 12 wrecks, three give the factory 18
    /// bales.
    /// </summary>
    const int QueueLayers = 6;

    /// <summary>
    /// Builds a vehicle on every read, so the result is not a shared instance.
    /// </summary>
    public static Vehicle NewCar => Vehicles.SportsCar(Palette.Red);

    public static junkyardPressarea Press(Stage stage, Vector3 at)
    {
        var press = stage.Place(WorksModels.Press, at).Blocking();
        Nameplate(press, "A", "PRESS", new(0, 2.5f, 1));
        // This turn lays the wreck's local y along the press's x, the line on which the plates
        // close, and y is the axis that junkyardPressarea shrinks.
        var squeezed = press.Place(ScrapModels.Wreck, Axis.Up * 0.4f).Turned(-90, 90, 0).Hidden();
        var sparks = Effects.Burst(Palette.Gold, 1.3f);
        sparks.Rate = 30;
        squeezed.Effect(sparks);

        // The tag "wc" is how the prompt finds pressed scrap lying about.
        var bale = stage
            .Place(ScrapModels.Bale)
            .Turned(-90, 0, 0)
            .Tagged("wc")
            .Solid()
            .With(new Body { Drag = 1, AngularDrag = 3 });
        bale.Effect(Effects.Smoke());
        // Uses the chute's offset, so the stripes lie under it. Bales land within 0.75 of the
        // chute on either axis, inside the 2.6 square; move both together.
        stage.Stripes(new Area(2.6f, 2.6f, at + new Vector3(4.9f, 0.02f, -0.4f)), 5, 0.25f, Palette.Gold);
        return press.Add(
            new junkyardPressarea
            {
                curWreck = squeezed,
                pressedWreckPrefab = bale.AsTemplate(),
                wrecks = Queue(press, ScrapModels.Wreck, new Area(2, 0, new(-4.3f, 0, 0)), size: 0.62f),
                pressers = [Plate(1), Plate(-1)],
                wreckSpawnpos = press.Empty("chute", new(4.9f, 1.6f, -0.4f)),
            }
        );

        // Side 1 stands at x 1.45 and side -1 at -1.45. The press moves pressers[0] left and
        // pressers[1] right, so side 1 has to come first in the array for them to close.
        Node Plate(int side)
        {
            var plate = press.Empty("plate", new(side * 1.45f, 0.4f, 0)).With(new junkyardPresser());
            plate.Place(WorksModels.Plate, yaw: side > 0 ? 0 : 180);
            return plate;
        }
    }

    public static junkyardFactory Factory(Stage stage, Vector3 at)
    {
        var hall = stage.Place(WorksModels.Factory, at).Blocking();
        Nameplate(hall, "S", "FACTORY", new(0, 3, -2.3f));
        // The model is a child with its own yaw and scale, so the parent can slide without
        // disturbing them.
        var sliding = hall.Empty("new car", new(-1.3f, 0, 0)).Hidden();
        sliding.Place(NewCar.Mesh, yaw: -90).Scaled(CarSize);

        var car = stage
            .Empty("car")
            .Tagged("good")
            .Trigger(Collider.Box(new(0.8f, 1, 1.8f)))
            .Kinematic()
            .With(new junkyardProducedcar());
        // Hangs the model 0.5 below the node, level with the bottom of the trigger box, which is 1
        // high.
        car.Place(NewCar.Mesh, Axis.Down * 0.5f, yaw: 180).Scaled(CarSize);
        car.Effect(Effects.Sparkle(1.6f));

        var lot = Area.Between(-6.2f, -0.4f, at.Z - 2.8f, at.Z + 2.6f);
        stage.Clearing(lot.Grown(0.2f), Palette.Slate);
        // Three stripes over three quarters of the width fall on the borders between the four
        // columns of places.
        stage.Stripes(lot with { Width = lot.Width * 0.75f, Centre = lot.Centre + Axis.Up * 0.04f }, 3, 0.08f);
        // The places are sorted from the largest x down, so the column nearest the hall comes
        // first.
        return hall.Add(
            new junkyardFactory
            {
                curCar = sliding,
                carPrefab = car.AsTemplate(),
                smokePar = hall.Effect(Effects.Exhaust(3), WorksModels.ChimneyTop).Hidden(),
                wrecks = Queue(hall, ScrapModels.Bale, new Area(2.7f, 0, new(0.7f, 0, -2.7f)), size: 0.8f, columns: 3),
                carPlaces = [.. lot.Grid(4, 2).OrderByDescending(spot => spot.X).Select(spot => Place(stage, spot))],
            }
        );
    }

    /// <summary>Its trigger is low, so that a car figure on the worker's arms passes over it.</summary>
    public static junkyardFactorycarplace Place(Stage stage, Vector3 at, bool isLeft = false) =>
        stage
            .Empty("place", at)
            .Tagged("point")
            .Trigger(Collider.Box(new(0.4f)))
            .Add(new junkyardFactorycarplace { isLeft = isLeft });

    /// <summary>A station's name, with the key that feeds it.</summary>
    public static void Nameplate(Node station, string key, string name, Vector3 at)
    {
        // The board widens with the name: PRESS gives 330 and SHOWROOM 438. The key's white square
        // is measured from the left edge, so it stays there at any width.
        var board = station.Sign(at).Panel(new(150 + 36 * name.Length, 100), Palette.Charcoal);
        board.Node.Text(name, 54, new(42, 5), Palette.Gold);
        board
            .Node.Panel(new(68), Palette.White, new(52 - board.Size.X / 2, 4))
            .Node.Text(key, 46, new(0, 4), Palette.Ink);
    }

    /// <summary>
    /// The list runs from the bottom layer up, so showing figures from index 0 builds the pile and
    /// hiding from the end takes it down. The yaw alternates between -6 and 6 degrees.
    /// </summary>
    static Node[] Queue(Node station, Mesh mesh, Area floor, float size, int columns = 2) =>
        [
            .. from layer in Enumerable.Range(0, QueueLayers)
            from spot in floor.Grid(columns, 1)
            select station
                .Place(mesh, spot + Axis.Up * layer * 0.62f)
                .Turned(-90, layer % 2 * 12 - 6, 0)
                .Scaled(size)
                .Hidden(),
        ];
}
