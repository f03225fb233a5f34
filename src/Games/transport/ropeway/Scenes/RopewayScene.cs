/*
 * Assembles a passenger map from its Map record. Build makes the controller, then the HUD that
 * fills its fields, the cable line, the scenery along it, the queue and lastly the carts, because
 * later steps take objects made by earlier ones. The player is what they share: the HUD writes to
 * it, and the spawner and the carts hold it.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>A passenger map: the line, its queue and its carts, in the map's own surroundings.</summary>
static class RopewayScene
{
    /// <summary>For a queue on the right, from its head outward.</summary>
    static readonly Vector3[] Lane =
    [
        new(1.1f, 0, 1.3f),
        new(5.4f, 0, 1.3f),
        new(5.4f, 0, -0.8f),
        new(1.2f, 0, -0.8f),
        new(1.2f, 0, -2.9f),
        new(8, 0, -2.9f),
    ];

    public static void Build(Stage stage, Map map)
    {
        stage.Theme = map.Theme;
        var player = Controller(stage);
        RopewayHud.Build(stage, player, map);

        var line = new CableLine(stage, map.Stations, map.Side, map.IsCircle, map.Paint);
        line.Zone("trigger", -0.6f);
        line.Zone("coin", line.Round(map.Stations.Length - 1) + 0.6f);
        foreach (var station in map.Stations)
            stage.Place(RopewayModels.Platform(map.Paint), station).Shadowless();
        map.Dress(stage, line);

        var fleet = new Fleet(stage, map, line, player, Queue(stage, map, player));
        // A circle gets MostCapacity carts at once, a number that must not pass six, since Fleet
        // has six spacings and six paints to give out. Other maps get two carts, half the line's
        // length apart.
        if (map.IsCircle)
            player.soloR = [.. Enumerable.Range(0, ropewayPlayer.MostCapacity).Select(fleet.CircleCart)];
        else
            (player.ropeway, player.ropeway2) = (fleet.LineCart(0), fleet.LineCart(1));
        if (map.Name == ropewayPlayer.FirstMap)
            stage.Empty("storefront").Add<storefrontController>();
    }

    /// <summary>The controller, and the camera that all maps share.</summary>
    public static ropewayPlayer Controller(Stage stage)
    {
        stage.Camera.WatchFromAfar(new(0, 0, 6.6f), offset: new(0, 21, -21.5f));
        var player = stage.Empty("player").Tagged("Player").Add<ropewayPlayer>();
        player.Node.Add(new CableDrive(player));
        player.starPar = stage.EffectTemplate(Effects.Sparkle(2));
        return player;
    }

    static ropewayCustomerSpawn Queue(Stage stage, Map map, ropewayPlayer player)
    {
        // Only x is mirrored: with a Side of -1 the head at (1.1, 0, 1.3) moves to (-1.1, 0, 1.3).
        // The points are copied, so the shared Lane stays unchanged.
        var lane = new QueueLane(stage, [.. Lane.Select(point => point with { X = point.X * map.Side })]);
        // The head that this returns is not needed here, but the call is: it also sets which
        // physics layers meet and tags the lane's two ends.
        lane.Lay(map.Paint.Lighter(0.25f));
        return stage
            .Empty("customer spawner")
            .Add(
                new ropewayCustomerSpawn
                {
                    player = player,
                    customerPrefab = lane.Customer().AsTemplate(),
                    vipPrefab = lane.Customer(isVip: true).AsTemplate(),
                    pos = lane.Entrances(),
                    startPos = lane.FirstPlaces(),
                }
            );
    }
}
