namespace Fairground.Games.Runners.Giant;

/// <summary>What marks a fight on the road.</summary>
static class GiantModels
{
    /// <summary>A red and white line across the road, with a pair of crossed fists painted in front of it.</summary>
    public static Mesh FightLine(float width) =>
        Model.Of(
            width,
            m =>
            {
                const int Stripes = 8;
                for (var i = 0; i < Stripes; i++)
                    m.Sheet(i % 2 == 0 ? Palette.Red : Palette.White, width / Stripes, 0.5f)
                        .At((i - (Stripes - 1) / 2f) * width / Stripes, 0.025f, 0);
                m.Sphere(Palette.Red, 0.3f, 8).Scaled(1, 0.15f, 1.2f).At(-0.35f, 0.03f, -1.2f).MirroredX();
                m.Cylinder(Palette.White, 0.28f, 0.05f, 8).At(-0.35f, 0.02f, -1.6f).MirroredX();
            }
        );
}
