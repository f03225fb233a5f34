namespace Fairground.Games.Runners.LevelUpPeople;

static class AvenueModels
{
    /// <summary>A round blue marker laid flat on the road, 1.6 across, with three white figures on it.</summary>
    public static Mesh Marker =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.White, 0.8f, 0.05f, 20);
            m.Cylinder(Palette.Blue, 0.68f, 0.07f, 20);
            for (var i = -1; i <= 1; i++)
            {
                m.Sphere(Palette.White, 0.09f, 6).At(i * 0.28f, 0.08f, 0.16f).Scaled(1, 0.3f, 1);
                m.Box(Palette.White, 0.16f, 0.02f, 0.26f, bevel: 0.06f).At(i * 0.28f, 0.07f, -0.08f);
            }
        });
}
