namespace Fairground.Games.Toys.Stair;

/// <summary>The stair's tread and the planters of the plaza round its foot.</summary>
static class StairModels
{
    /// <summary>How far a tread reaches out from the column.</summary>
    const float Reach = 2.1f;

    /// <summary>A low round planter of flowers, 1.3 across.</summary>
    public static Mesh Planter =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, 0.65f, 0.45f, 14, bevel: 0.05f);
            m.Cylinder(Palette.Soil, 0.56f, 0.02f, 14).At(0, 0.45f, 0);
            m.Lump(Palette.Leaf, 0.45f, 7).Scaled(1.1f, 0.55f, 1.1f).At(0, 0.5f, 0);
            foreach (
                var (i, paint) in (
                    (Colour[])[Palette.Pink, Palette.Yellow, Palette.White, Palette.Magenta, Palette.Lilac]
                ).Index()
            )
                m.Sphere(paint, 0.1f, 6)
                    .At(Vector3.Transform(Axis.Forward * 0.35f, Turn.Yaw(i * 72)) + Axis.Up * 0.72f);
        });

    /// <summary>
    /// One tread: a slice of the column, a board reaching out along +x, a post at its end and the rail up to the
    /// next tread's post, ten degrees round and a tenth higher.
    /// </summary>
    public static Mesh Tread =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cloud, 0.32f, 0.1f, 8).At(0, 0, 0);
            m.Box(Palette.Wood, Reach, 0.08f, 0.5f, bevel: 0.02f).At(Reach / 2 + 0.1f, 0.06f, 0);
            m.Rod(Palette.Slate, new(Reach - 0.05f, 0.1f, 0), new(Reach - 0.05f, 0.95f, 0), 0.025f, 4);
            var next = new Vector3(MathF.Cos(float.DegreesToRadians(10)), 0, -MathF.Sin(float.DegreesToRadians(10)));
            m.Rod(Palette.Red, new(Reach - 0.05f, 0.95f, 0), next * (Reach - 0.05f) + Axis.Up * 1.05f, 0.04f, 4);
        });
}
