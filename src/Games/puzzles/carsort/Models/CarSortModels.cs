namespace Fairground.Games.Puzzles.CarSort;

static class CarSortModels
{
    /// <summary>The painted lines of one bay, open toward -z, 3 deep from its middle back.</summary>
    public static Mesh Bay(float width) =>
        Model.Of(
            width,
            (m, across) =>
            {
                m.Sheet(Palette.White, 0.12f, 3.2f).At(across / 2, 0.02f, 0.4f).MirroredX();
                m.Sheet(Palette.White, across, 0.12f).At(0, 0.02f, 2);
                m.Sheet(Palette.Asphalt.Darker(0.08f), across - 0.2f, 3).At(0, 0.015f, 0.4f);
            }
        );

    /// <summary>A dashed line down the middle of the driving lane.</summary>
    public static Mesh Lane(float length) =>
        Model.Of(
            length,
            (m, along) =>
            {
                for (var x = -along / 2 + 0.5f; x < along / 2; x += 1.2f)
                    m.Sheet(Palette.Yellow, 0.6f, 0.1f).At(x, 0.02f, 0);
            }
        );
}
