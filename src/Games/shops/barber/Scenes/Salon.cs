/*
 * Lays out the salon's floor, walls, doorway, plants and furniture, and sets theme and camera.
 * Most of the shell is measured from Floor, so resizing that moves the walls and the path with it,
 * while plants and furniture have fixed places.
 */
namespace Fairground.Games.Shops.Barber;

/// <summary>The room and its furnishings.</summary>
static class Salon
{
    /// <summary>
    /// Half the opening: the far walls begin at x = -1.2 and 1.2, which leaves 2.4 between them.
    /// </summary>
    const float DoorWay = 1.2f;
    const float WallHeight = 4;

    static readonly Area Floor = Area.Between(-4.7f, 4.7f, -8.9f, 8);

    public static void Dress(Stage stage)
    {
        stage.Theme = Theme.Candy with { Ground = Palette.Lilac };
        stage.Camera.Watch(new(0, 0, 2.4f), new(0, 28.5f, -24.3f)).Lens.FieldOfView = 35;
        stage.Ground(new Area(30, 44));
        stage.Tiles(Floor.Grown(0.2f), Palette.White, Palette.Pink.Lighter(0.5f), size: 1.2f);
        stage.Yard(Floor, FenceStyle.None);
        // Runs on to z = 14, past the far wall at 8.2, because customers appear at z = 10 and the
        // exit lies at 12.6.
        stage.WalkableFloor(Area.Between(Floor.Left, Floor.Right, Floor.Near, 14));
        stage.Path(2.2f, new(0, 0, Floor.Far), new(0, 0, 24));
        stage.Place(SalonModels.Runner, new(0, 0, 2.5f)).Shadowless();

        var (edge, far) = (Floor.Right + 0.2f, Floor.Far + 0.2f);
        // Kept low, as it stands between the camera and the room. The far wall can be full height.
        stage.Wall(new(-edge, 0, Floor.Near - 0.2f), new(edge, 0, Floor.Near - 0.2f), Palette.Mint, 0.6f);
        // One pass for each side, with the sign of x mirroring everything placed in it.
        foreach (var side in new[] { -1, 1 })
        {
            stage.Wall(new(side * edge, 0, Floor.Near - 0.2f), new(side * edge, 0, far), Palette.Mint, 1.1f);
            stage.Wall(new(side * DoorWay, 0, far), new(side * edge, 0, far), Palette.Mint, WallHeight);
            stage.Place(SalonModels.Pole, new(side * (DoorWay + 0.1f), 0, far - 0.5f)).With(new Spin(Axis.Up * 120));
            stage.Place(SalonModels.Topiary, new(side * 4.2f, 0, -3.6f)).Blocking(0.35f);
            stage.Strew(new Area(7, 7, new(side * 5.4f, 0, 14.5f)), 2.8f, stage.Theme.Tall(Palette.Mint));
            stage.Strew(new Area(1.2f, 14, new(side * 6.2f, 0, 4)), 2.4f, stage.Theme.Low(Palette.Mint));
        }
        var sign = stage.Place(SalonModels.Awning, new(0, 3.2f, far - 0.2f), yaw: 180);
        stage.WorldLabel("Candy Curls", sign.Position + new Vector3(0, 1.6f, -0.55f), height: 0.8f);

        stage.Place(SalonModels.Sofa, new(-2.6f, 0, -8.2f)).Blocking();
        stage.Place(Props.Counter(Palette.Pink), new(2.7f, 0, -8.2f)).Blocking();
    }
}
