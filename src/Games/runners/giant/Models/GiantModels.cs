namespace Fairground.Games.Runners.Giant;

/// <summary>What marks a fight on the road.</summary>
static class GiantModels
{
    /// <summary>A red and white line across the road, where a gang waits.</summary>
    public static Mesh FightLine(float width) =>
        Model.Of(
            width,
            m =>
            {
                const int Stripes = 8;
                for (var i = 0; i < Stripes; i++)
                    m.Sheet(i % 2 == 0 ? Palette.Red : Palette.White, width / Stripes, 0.5f)
                        .At((i - (Stripes - 1) / 2f) * width / Stripes, 0.025f, 0);
            }
        );
}
