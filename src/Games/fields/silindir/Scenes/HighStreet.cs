/*
 * Lays out the still surroundings of the street: ground, barriers, crossing, parked vehicles, and
 * a row of blocks with a shop on either side. Dress walks along the road and hands each block to
 * Frontage twice, and the block number alone picks colours and props, so the street looks the same
 * on each build.
 */
namespace Fairground.Games.Fields.Silindir;

/// <summary>The road, its barriers, and the pavements and shops that fill the rest of the picture.</summary>
static class HighStreet
{
    const float FirstBlock = -14;
    const int Blocks = 18;

    public static void Dress(Stage stage, Area street)
    {
        // The box is 2 high and centred 1 below the ground, so its top lies level with the road.
        stage.Empty("ground", street.Centre).Solid(Collider.Box(new(street.Width * 2, 2, street.Depth * 2), Axis.Down));
        stage.Yard(street, FenceStyle.None, isTagged: false);
        foreach (var z in (float[])[street.Near - 0.3f, street.Far + 0.3f])
            stage.Fence(new(street.Left, 0, z), new(street.Right, 0, z), FenceStyle.Barrier);
        stage.Stripes(new(street.Width - 0.6f, 2, new(0, 0.01f, -2)), count: 7);
        stage.Place(Vehicles.FlatbedTruck(Palette.Orange).Mesh, new(1.6f, 0, street.Far + 4), yaw: 20);
        stage.Place(Vehicles.Taxi.Mesh, new(-1.9f, 0, street.Far + 3), yaw: 180);
        for (var block = 0; block < Blocks; block++)
        {
            // Block centres run from -14 to 81.2, well past both ends of the drivable street.
            var at = Axis.Forward * (FirstBlock + block * TownModels.BlockLength);
            stage.Place(TownModels.Paving(street.Width + 0.4f), at).Shadowless();
            Frontage(stage, at, side: -1, block);
            // Shifted by two, so facing shops differ: block 0 has a magenta awning on the left and
            // a teal one on the right.
            Frontage(stage, at, side: 1, block + 2);
        }
    }

    static void Frontage(Stage stage, Vector3 at, int side, int number)
    {
        var paints = StreetModels.Paints;
        Mesh[] kerbside =
        [
            Props.LampPost(),
            Nature.Poplar(),
            People.Cheap(Look.Worker, Clips.Wave),
            Props.TrafficCone(),
        ];
        stage.Place(
            TownModels.Shop(paints[(number + 1) % paints.Length].Lighter(0.55f), paints[number % paints.Length]),
            at + Axis.Right * side * 6.6f,
            yaw: side * -90
        );
        // Half a block further on, this stands where two shop fronts meet.
        stage.Place(
            kerbside[number % kerbside.Length],
            at + new Vector3(side * 5, 0, TownModels.BlockLength / 2),
            yaw: side * -120
        );
    }
}
