/*
 * Dresses a level around its lane: ground and rails in repeated stretches, buildings beside them,
 * scattered growth, and a skyline. Dress sets theme and view distance first, then places
 * everything from the road's area and the lane's own meshes. The skyline is tied to the camera, so
 * it is never reached, while the rest stays where it was placed.
 */
namespace Fairground.Games.Fields.TractorRun;

/// <summary>The lane itself and the land on either side, out to a horizon that keeps its distance.</summary>
static class Countryside
{
    const float Horizon = 78;

    public static void Dress(Stage stage, Lane lane, Area road)
    {
        stage.Theme = lane.Theme with
        {
            Lighting = lane.Theme.Lighting with { FogStart = 40, FogEnd = 160, ShadowReach = 48 },
        };
        // The skyline stands 78 ahead of the camera, so the far plane must lie beyond that; 82
        // leaves a margin of 4.
        stage.Camera.Lens.Far = Horizon + 4;
        for (var z = road.Near; z < road.Far; z += LandModels.StretchLength)
        {
            stage
                .Place(LandModels.Stretch(road.Width, lane.Theme.Path, lane.Theme.Ground), Axis.Forward * z)
                .Shadowless();
            stage.Place(LandModels.Rails(road.Width + 0.4f), Axis.Forward * z);
        }
        // Landmarks runs before Scatter because it is an argument, so the buildings already stand
        // when their plots are handed over.
        stage.Scatter(road.Grown(0.5f), band: 8, spacing: 4, Landmarks(stage, lane, road));
        Skyline(stage, lane);
    }

    /// <summary>A building to each stretch, on alternate sides. Gives the ground that they take up.</summary>
    static Area[] Landmarks(Stage stage, Lane lane, Area road)
    {
        // Indices start at 1, which leaves the lane's start without a building. Index 1 lies at X
        // 8, index 2 at X -8.
        var plots = Enumerable
            .Range(1, (int)(road.Far / LandModels.StretchLength))
            .Select(index => new Area(8, 13, new(index % 2 == 0 ? -8 : 8, 0, index * LandModels.StretchLength - 2)))
            .ToArray();
        // The lane's meshes are reused in turn, so its list must not be empty. The yaw is 204
        // degrees at X 8 and 156 at X -8, a mirrored turn.
        foreach (var (index, plot) in plots.Index())
            stage.Place(
                lane.Landmarks[index % lane.Landmarks.Length],
                plot.Centre + Axis.Forward * 3,
                yaw: 180 + plot.Centre.X * 3
            );
        return plots;
    }

    static void Skyline(Stage stage, Lane lane)
    {
        // Follows the camera along the forward axis only, so steering sideways does not drag the
        // skyline along.
        var skyline = stage
            .Empty("skyline")
            .With(
                new Follower
                {
                    Target = stage.Camera.Node,
                    Offset = Axis.Forward * Horizon,
                    Axes = Axis.Forward,
                }
            );
        for (var i = -3; i <= 3; i++)
        {
            // Odd steps, from -3 to 3, give four peaks, with three hills set between them and 3
            // units closer. A test for a remainder of 1 would miss the negative odd steps.
            var isPeak = int.IsOddInteger(i);
            skyline
                .Place(
                    isPeak ? lane.Peak : Nature.Hill(lane.Theme.Ground.Darker(0.1f)),
                    new(i * 7.5f, 0, isPeak ? 0 : -3)
                )
                .Scaled(0.95f, stage.Random.Float(0.8f, 1.1f), 0.4f)
                .Shadowless();
        }
    }
}
