namespace Fairground.Games.Transport.CableCraze;

/// <summary>Nine plots between lanes, and the five houses that can stand on them.</summary>
static class Village
{
    /// <summary>The village's ground on a map, round the middle of its plots.</summary>
    public static Area Ground(Resort resort) => new(9, 9, resort.Village);

    /// <summary>Wide, so that it is easily picked, and low, so that a lifted house clears its neighbours.</summary>
    static readonly Vector3 HouseSize = new(2.2f, 0.9f, 2.2f);

    /// <summary>Just so small that a house cannot touch two plots.</summary>
    static readonly Vector3 SnapSize = new(0.78f, 0.2f, 0.78f);

    public static void Build(Stage stage, cablecrazePlayer player, Resort resort)
    {
        var ground = Ground(resort);
        var spots = ground.Grid(3, 3).OrderByDescending(spot => spot.Z);
        player.housePlaces = [.. spots.Select((spot, i) => Plot(stage, player, spot, row: i + 1))];
        stage.Clearing(ground.Grown(0.1f), Palette.Cream);

        player.h = new Template[Houses.Levels];
        for (var level = 1; level <= Houses.Levels; level++)
            player.h[level - 1] = House(stage, player, level);
    }

    static cablecrazeHouseplace Plot(Stage stage, cablecrazePlayer player, Vector3 spot, int row) =>
        stage
            .Place(Houses.Plot, spot)
            .Shadowless()
            .Tagged("ground")
            .Trigger(Collider.Box(SnapSize))
            .With(Obstacle.Box(1.3f, 1.3f))
            .Add(new cablecrazeHouseplace { player = player, row = row });

    static Template House(Stage stage, cablecrazePlayer player, int level)
    {
        var house = stage
            .Empty("house")
            .Tagged("house")
            .Trigger(Collider.Box(HouseSize, Axis.Up * (HouseSize.Y / 2 - 0.02f)))
            .Kinematic();
        house.Place(Houses.Of(level), yaw: 180).Scaled(0.9f);
        var badge = house.Sign(new(0.95f, 0.35f, -0.95f), ResortScene.SignScale);
        badge.Plate(new(62), Palette.White).Node.Plate(new(52), Houses.ColourOf(level)).Node.Text(level.Text(), 38);
        house.Add(
            new cablecrazeHouse
            {
                level = level,
                val = 0.08f,
                h = player.h,
                smokePar = player.smokePar,
            }
        );
        return house.AsTemplate();
    }
}
