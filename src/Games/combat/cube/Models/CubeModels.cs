namespace Fairground.Games.Combat.Cube;

/// <summary>The delivery zones and the gates that the enemies come through.</summary>
static class CubeModels
{
    /// <summary>A square pad in the colour, with a lighter rim and a drop-in hatch.</summary>
    public static Mesh Zone(Colour colour, float size) =>
        Model.Of(
            (colour, size),
            m =>
            {
                m.Box(colour.Darker(0.2f), size, 0.12f, size, bevel: 0.05f).At(0, 0.06f, 0);
                m.Box(colour.Lighter(0.3f), size * 0.86f, 0.05f, size * 0.86f, bevel: 0.03f).At(0, 0.12f, 0);
                m.Box(colour.Darker(0.35f), size * 0.5f, 0.03f, size * 0.5f, bevel: 0.02f).At(0, 0.15f, 0);
                foreach (var corner in (float[])[-1, 1])
                    m.Cylinder(Palette.White, 0.08f, 0.7f, 6).At(corner * size * 0.45f, 0, size * 0.45f).MirroredZ();
            }
        );

    /// <summary>A stone arch with a dark doorway, facing -z.</summary>
    public static Mesh Gate =>
        Model.Of(m =>
        {
            m.Box(Palette.Stone, 0.5f, 2.4f, 0.6f, bevel: 0.06f).At(1.05f, 1.2f, 0).MirroredX();
            m.Box(Palette.Stone.Lighter(0.15f), 2.7f, 0.5f, 0.7f, bevel: 0.08f).At(0, 2.6f, 0);
            m.Box(Palette.Ink, 1.6f, 2.3f, 0.2f).At(0, 1.15f, 0.1f);
            m.Sphere(Palette.Red, 0.15f, 6).At(0, 2.95f, -0.2f);
        });
}
