namespace Fairground.Games.Runners.HoleRun;

/// <summary>The street's paint.</summary>
static class HoleRunModels
{
    /// <summary>A zebra crossing across the street.</summary>
    public static Mesh Crossing =>
        Model.Of(m => m.Sheet(Palette.White, 0.45f, 1.6f).At(-3 * 0.9f, 0.02f, 0).Repeated(7, Axis.Right * 0.9f));

    /// <summary>An arrow painted on a lane, pointing ahead.</summary>
    public static Mesh Arrow =>
        Model.Of(m =>
        {
            m.Sheet(Palette.White, 0.22f, 1.1f).At(0, 0.02f, 0);
            m.Patch(Palette.White, [new(-0.4f, 0), new(0.4f, 0), new(0, 0.6f)]).At(0, 0.02f, 0.55f);
        });
}
