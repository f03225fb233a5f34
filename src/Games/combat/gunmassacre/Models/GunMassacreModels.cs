namespace Fairground.Games.Combat.GunMassacre;

/// <summary>The square's paving and its planters.</summary>
static class GunMassacreModels
{
    /// <summary>A ring of paving laid into the middle of the square, the mark of a town's centre.</summary>
    public static Mesh Mosaic =>
        Model.Of(m =>
        {
            m.Disc(Palette.Brick.Lighter(0.25f), 4.2f, 24).At(0, 0.015f, 0);
            m.Disc(Palette.Cream, 3.7f, 24).At(0, 0.02f, 0);
            m.Patch(Palette.Brick.Lighter(0.1f), Outline.Star(8, 3.2f, 1.4f)).At(0, 0.025f, 0);
            m.Disc(Palette.Gold.Lighter(0.3f), 1.1f, 16).At(0, 0.03f, 0);
        });

    /// <summary>A low brick bed of flowers, 1.8 long.</summary>
    public static Mesh Planter =>
        Model.Of(m =>
        {
            m.Box(Palette.Brick, 1.8f, 0.45f, 0.8f, bevel: 0.05f);
            m.Sheet(Palette.Soil, 1.6f, 0.6f).At(0, 0.46f, 0);
            m.Add(Nature.Flowers(Palette.Pink)).At(-0.45f, 0.45f, 0);
            m.Add(Nature.Flowers(Palette.Yellow)).At(0.45f, 0.45f, 0);
        });
}
