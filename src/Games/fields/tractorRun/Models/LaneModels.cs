namespace Fairground.Games.Fields.TractorRun;

/// <summary>What stands in a lane and is painted on it.</summary>
static class LaneModels
{
    /// <summary>Two of a thing below and one on top, as wide as a track.</summary>
    public static Mesh Pile(Mesh thing) =>
        Model.Of(
            thing,
            m =>
            {
                var size = 0.9f / thing.Bounds.Size.X;
                m.Add(thing).Scaled(size).At(0.45f, 0, 0).MirroredX();
                m.Add(thing).Scaled(size).At(0, thing.Bounds.Max.Y * size * 0.8f, 0);
            }
        );
}
