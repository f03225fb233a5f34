/*
 * Dresses the airport and city maps around a cable line that is already built. Each public method
 * first calls Below for the ground and the near roof, then sets out its own buildings and props,
 * and ends with Traffic, which hands templates and starting points to a vehicle spawner. Heights
 * are measured from the near roof at zero, so whatever stands in the street is placed at a
 * negative height.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>The surroundings of the two maps that run from roof to roof, with traffic below.</summary>
static class Towns
{
    /// <summary>
    /// A hall's height is its roof's height less this one, so that its walls span the drop to the
    /// street: the airport's far roof at 1.2 needs 1.2 - (-2.4) = 3.6.
    /// </summary>
    const float Street = -2.4f;
    /// <summary>
    /// Roads end at this x on either side and vehicles start there, so the two stay matched when it
    /// changes.
    /// </summary>
    const float OffScreen = 22;

    public static void Airport(Stage stage, CableLine line)
    {
        const float Runway = 9.6f;
        Below(stage, Palette.Cloud);
        stage.Place(TownModels.Runway, new(0, Street, Runway)).Shadowless();
        // Short of the runway, so that the taxiing airliner passes it by.
        line.Pylon(0.3f, Street);
        stage.Place(TownModels.Hall(18, 8, 1.2f - Street, Palette.White), new(-9, 1.2f, 16.8f));
        stage.Place(TownModels.Tower, new(-6, 1.2f, 19.6f)).Scaled(0.8f);
        stage.WorldLabel("DEPARTURES", new(-5, 0.1f, 12.2f), 0.62f, Palette.Yellow);

        stage.Tiles(new(26, 15, new(6, Street, 21)), Palette.Silver, size: 3);
        stage.Place(TownModels.Airliner(Palette.Coral), new(5.4f, Street, 18.2f), 235).Scaled(1.25f);
        stage.Place(TownModels.Airliner(Palette.Teal), new(5, Street, 26), 235).Scaled(1.1f);
        stage.Place(Vehicles.FlatbedTruck(Palette.Gold).Mesh, new(8, Street, 14.2f), 280).Scaled(0.55f);
        stage.Road(3, new(-OffScreen, Street, 31), new(OffScreen, Street, 31));
        stage.Strew(new(28, 4, new(0, Street, 36)), 4, Nature.Tree(), Nature.Poplar(), Nature.Pine());

        // The outer node is the one that becomes the moving vehicle. The turn and the scale go on
        // the mesh inside it, which leaves the outer node's own rotation and size plain.
        var airliner = stage.Empty("airliner");
        airliner.Place(TownModels.Airliner(Palette.Blue), yaw: 90).Scaled(0.7f);
        // The road's 31 repeats the z of the road laid above, and the two must change together or
        // the cars leave the tarmac.
        Traffic(stage, airliner, Runway, Vehicles.Van(Palette.Gold), road: 31);
    }

    public static void City(Stage stage, CableLine line)
    {
        // Rails and Road place both the drawn tracks and the traffic on them, so moving one moves
        // its vehicles too.
        const float Rails = 11;
        const float Road = 7.9f;
        Below(stage, Palette.Lilac);
        stage.Road(3, new(-OffScreen, Street, Road), new(OffScreen, Street, Road));
        // Raised by 0.01 so that the stripes don't flicker against the road's surface.
        stage.Stripes(new(2.4f, 1.6f, new(4.6f, Street + 0.01f, Road)), 4, 0.35f).Turned(90);
        stage.Place(TownModels.Rails, new(0, Street, Rails)).Shadowless();
        // Short of the road, so that the cars pass it by.
        line.Pylon(0.28f, Street);
        stage.Place(TownModels.Hall(18, 7, 2 - Street, Palette.Straw), new(5.4f, 2, 16.4f));
        foreach (var x in new[] { 4.4f, 7.4f })
            stage.Place(Props.Parasol(Palette.Magenta), new(x, 2, 18.6f)).Place(Props.Table());
        stage.Strew(new(7, 1, new(6.5f, 2, 13.8f)), 1.7f, Nature.Bush(), Nature.Flowers(Palette.Pink));

        stage.Place(Buildings.Shop(Palette.Mint, Palette.Red), new(-6.9f, Street, 16), 180);
        Colour[] walls = [Palette.Sky, Palette.Coral, Palette.Lilac, Palette.Mint, Palette.Pink];
        // Stepping by two through five colours gives cells 0 to 3 the colours 0, 2, 4 and 1, so no
        // two blocks match. A sixth cell would repeat the first.
        foreach (var (i, spot) in new Area(24, 7, new(0, Street, 24.5f)).Grid(4, 1).Index())
            stage.Place(Buildings.CityBlock(walls[i * 2 % 5], 4 + i % 2), spot, 180);
        foreach (var x in new[] { -7, -4, 2, 7 })
            stage.Place(Props.LampPost(), new(x, Street, Road + 1.9f)).Scaled(0.7f);

        var tram = stage.Empty("tram");
        tram.Place(TownModels.Tram, yaw: 90);
        Traffic(stage, tram, Rails, Vehicles.Car(Palette.Gold), Road);
    }

    /// <summary>The ground far below, and the roof on which the queue stands.</summary>
    static void Below(Stage stage, Colour walls)
    {
        stage.Ground(new(24, 24, new(0, Street, 14)));
        stage.Place(TownModels.Hall(22, 14, -Street, walls), new(0, 0, -3.6f)).Shadowless();
    }

    /// <summary>
    /// Takes the map's large vehicle as tram, whatever it looks like: the airport passes an
    /// airliner, which still gets the Tram type. Both vehicles are turned into templates for the
    /// spawner to use.
    /// </summary>
    static void Traffic(Stage stage, Node tram, float rails, Vehicle car, float road)
    {
        // Half the distance between the two lanes: with the city's road at 7.9, cars from the
        // right start at z 8.65 and those from the left at 7.15.
        const float Lane = 0.75f;
        var template = stage.Empty("car").Turned(90).With(new ropewayBackgroundVehicle());
        template.Place(car.Mesh, yaw: 180).Scaled(0.7f).With(new OwnClothes());
        stage
            .Empty("traffic")
            .Add(
                new ropewayVehicleSpawner
                {
                    car2 = template.AsTemplate(),
                    tram = tram.With(new ropewayBackgroundVehicle { type = ropewayBackgroundVehicle.Tram })
                        .AsTemplate(),
                    carPosRight = stage.Empty("right", new(OffScreen, Street, road + Lane)),
                    carPosLeft = stage.Empty("left", new(-OffScreen, Street, road - Lane)),
                    tramPos = stage.Empty("tram stop", new(-OffScreen, Street, rails)),
                }
            );
    }
}
