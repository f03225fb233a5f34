namespace Fairground.Games.Fields.TractorRun;

/// <summary>The lane itself and the land on either side, out to a horizon that keeps its distance.</summary>
static class Countryside
{
    const float LandmarkPitch = 24;
    const float Horizon = 100;

    public static void Dress(Stage stage, Lane lane, Area road)
    {
        stage.Theme = lane.Theme with { Lighting = lane.Theme.Lighting with { FogStart = 45, FogEnd = 190 } };
        stage.Camera.Lens.Far = Horizon + 15;
        stage.Ground(road with { Width = 40 });
        stage.Path(road.Width, Axis.Forward * road.Near, Axis.Forward * road.Far);
        for (var z = road.Near; z < road.Far; z += LandmarkPitch)
        {
            stage.Place(LaneModels.Ruts(LandmarkPitch, lane.Theme.Path.Darker(0.1f)), Axis.Forward * z).Shadowless();
            foreach (var x in (float[])[road.Left - 0.2f, road.Right + 0.2f])
                stage.Fence(new(x, 0, z), new(x, 0, z + LandmarkPitch), FenceStyle.Rails);
        }

        var plots = Enumerable
            .Range(1, (int)(road.Far / LandmarkPitch))
            .Select(index => new Area(8, 13, new(index % 2 == 0 ? -8 : 8, 0, index * LandmarkPitch - 2)))
            .ToArray();
        foreach (var (index, plot) in plots.Index())
            stage.Place(
                lane.Landmarks[index % lane.Landmarks.Length],
                plot.Centre + Axis.Forward * 3,
                yaw: 180 + plot.Centre.X * 3
            );
        stage.Scatter(road.Grown(0.5f), band: 9, spacing: 3.8f, plots);
        Skyline(stage, lane.Theme);
    }

    static void Skyline(Stage stage, Theme theme)
    {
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
            var isPeak = int.IsOddInteger(i);
            var mesh = isPeak
                ? Nature.Mountain(theme.Ground.Mixed(Palette.Slate, 0.6f))
                : Nature.Hill(theme.Ground.Darker(0.1f));
            skyline
                .Place(mesh, new(i * 10, 0, isPeak ? 2 : -4))
                .Scaled(1.2f, stage.Random.Float(0.9f, 1.25f), 0.7f)
                .Shadowless();
        }
    }
}
