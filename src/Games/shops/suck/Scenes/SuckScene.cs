/*
 * Assembles a playable level from a chart. Build sets the theme, makes the player, and then adds
 * islands, bridges, goal, upgrades and bins, most of which need the player or the theme. Strew
 * then fills the beds with loose objects, and the HUD comes last because it reads labels that the
 * earlier steps have set on the player and house. During play, WhereToUnload steers the guide
 * arrow.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>Builds a level from its chart.</summary>
static class SuckScene
{
    /// <summary>No loose object lies this near a bridge pad.</summary>
    const float PadRoom = 1.7f;
    /// <summary>
    /// Wave numbers in the chart must run from 0 to 2, as they index activateParent.
    /// </summary>
    const int Waves = 3;
    const float NearlyFull = 0.8f;

    static readonly ArrowStyle Arrow = new(Palette.Magenta, Reach: 5, Height: 1.4f, Size: 1.4f, HidesWithin: 5);

    public static void Build(Stage stage, Chart chart)
    {
        stage.Theme = chart.Climate.Theme;
        var (player, mouth) = Vacuum.Build(stage);
        stage.Camera.Follow(player.Node, offset: new(0, 21, -16), ahead: new(0, 0, 2));

        Islands.Build(stage, chart);
        // OfType drops crossings that yield no suckBridge. The rest keep the chart's order, which
        // WhereToUnload relies on.
        suckBridge[] bridges =
        [
            .. chart.Crossings.Select(way => Bridges.Build(stage, way, player)).OfType<suckBridge>(),
        ];
        var house = chart.Building is { } building ? Stations.House(stage, building, chart.Goal, player) : null;
        var goal = house?.Node ?? Stations.Market(stage, chart.Goal, player);
        if (chart.Upgrades is { } row)
            Stations.Upgrades(stage, row, player);
        foreach (var (hue, at) in chart.Bins)
            Stations.Bin(stage, hue, at);

        // These groups must exist before Strew runs, since it hangs beds under them by hue or by
        // wave number. The wave groups start hidden, and their beds with them.
        player.colourParents = [.. Hues.Paints.Select(_ => stage.Empty("colour group"))];
        player.activateParent = [.. Enumerable.Range(0, Waves).Select(_ => stage.Empty("wave").Hidden())];
        foreach (var bed in chart.Beds)
            Strew(stage, chart, bed, player, mouth);

        player.Node.GuideArrow(Arrow, () => WhereToUnload(player, bridges, goal));
        SuckHud.Build(stage, chart, player, house);
    }

    /// <summary>Once the tank is nearly full, the place where its load is wanted.</summary>
    static Node? WhereToUnload(suckPlayer player, suckBridge[] bridges, Node goal)
    {
        // With a capacity of 50 the arrow has a target from 40 objects on; below that, null means
        // there is none.
        if (player.objCount < NearlyFull * player.capacity)
            return null;
        // Only the first unfinished bridge is considered, and only while the player carries a
        // piece of its colour. Otherwise the load goes to the goal.
        var bridge = bridges.FirstOrDefault(bridge => !bridge.done);
        return bridge != null && player.pieces[bridge.color].Count > 0 ? bridge.Node : goal;
    }

    static void Strew(Stage stage, Chart chart, Bed bed, suckPlayer player, Node mouth)
    {
        var dice = stage.Random;
        var parent = stage.Empty("bed").With(new suckSpawner());
        // A wave takes precedence over grouping. A grouped bed is filed under the first hue of its
        // mix, so that mix must not be empty.
        if (bed.Wave is { } wave)
            parent.Under(player.activateParent[wave]);
        else if (bed.IsGrouped)
            parent.Under(player.colourParents[bed.Mix[0]]);

        // The label is placed on the stage, not under the hidden wave, so it can be read while the
        // last delivery is still to come.
        if (bed.Wave == Waves - 1)
            parent.Add(
                new Delivery(stage.WorldLabel("More on\nthe way", bed.Area.Centre + Axis.Up * 1.5f, height: 1).Node)
            );

        Vector3[] pads = [.. chart.Crossings.Where(way => way.Toll != null).Select(way => way.PadSpot)];
        // Gives each object an equal square: 48 objects in an 8 by 6 bed stand 1 apart. Count is a
        // target only, as spots near pads are skipped.
        var spacing = MathF.Sqrt(bed.Area.Width * bed.Area.Depth / bed.Count);
        foreach (var cell in bed.Area.Grid(spacing))
        {
            var spot = cell.Jittered(spacing * 0.7f, dice);
            if (pads.Any(pad => new Area(2 * PadRoom, 2 * PadRoom, pad).Contains(spot)))
                continue;
            var size = dice.Float(0.24f, 0.32f);
            // Raising the bit by half its size rests it on the ground.
            var bit = parent
                .Place(PieceModels.Loose(bed.Shape), spot + Axis.Up * size / 2, dice.Float(-22, 22))
                .Scaled(size)
                .Shadowless()
                .Trigger(Collider.Sphere(0.5f));
            bit.Get<Renderer>().Tint = Colour.White.Darker(dice.Float(0, 0.16f));
            bit.Add(
                new suckObject
                {
                    suckTrigger = mouth,
                    matColor = dice.Pick(bed.Mix),
                    shape = bed.Shape,
                }
            );
        }
    }
}
