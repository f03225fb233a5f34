namespace Fairground.Games.Toys.BallMultiplyMerge;

/// <summary>The peg board, its pegs, the chute over it and the three sizes of ball.</summary>
static class PegModels
{
    public const float BoardWidth = 5.2f;
    public const float BoardHeight = 8.6f;

    /// <summary>How far behind the balls' plane the board's face lies.</summary>
    public const float FaceDepth = 0.36f;

    public const float PegRadius = 0.08f;

    /// <summary>An upright board on feet, its face toward -z, in a bright frame, with a trough of slots along its foot.</summary>
    public static Mesh Board =>
        Model.Of(m =>
        {
            const float Frame = 0.22f;
            var (w, h) = (BoardWidth, BoardHeight);
            m.Box(Palette.Navy, w, h, 0.2f, bevel: 0.06f).At(0, h / 2, FaceDepth + 0.1f);
            m.Box(Palette.Navy.Lighter(0.12f), w - 0.5f, h - 0.5f, 0.02f).At(0, h / 2, FaceDepth - 0.005f);
            m.Box(Palette.Gold, Frame, h + Frame, 0.9f, bevel: 0.06f).At(w / 2, h / 2, 0.05f).MirroredX();
            m.Box(Palette.Gold, w + Frame, Frame, 0.9f, bevel: 0.06f).At(0, h, 0.05f);
            m.Box(Palette.Gold.Darker(0.1f), w + Frame, 0.3f, 0.9f, bevel: 0.06f).At(0, 0.15f, 0.05f);
            m.Box(Palette.Slate, 0.4f, 0.1f, 1.4f, bevel: 0.04f).At(w / 2 - 0.3f, 0.05f, 0.1f).MirroredX();
            for (var star = 0; star < 5; star++)
                m.Sphere(Palette.Yellow, 0.06f, 5).At(-w / 2 + 0.6f + star * 1, h - 0.35f, FaceDepth - 0.05f);
        });

    /// <summary>The trough along the foot: dividers between dark slots into which the balls drop.</summary>
    public static Mesh Trough(int slots) =>
        Model.Of(
            slots,
            (m, count) =>
            {
                var width = (BoardWidth - 0.2f) / count;
                for (var slot = 0; slot < count; slot++)
                {
                    var x = -BoardWidth / 2 + 0.1f + width * (slot + 0.5f);
                    m.Box(Palette.Ink, width - 0.12f, 0.04f, 0.7f).At(x, 0.32f, 0);
                    m.Box(slot % 2 == 0 ? Palette.Pink : Palette.Sky, width - 0.16f, 0.06f, 0.04f)
                        .At(x, 0.9f, FaceDepth - 0.03f);
                }
                for (var divider = 1; divider < count; divider++)
                    m.Box(Palette.White, 0.08f, 0.7f, 0.7f, bevel: 0.03f)
                        .At(-BoardWidth / 2 + 0.1f + width * divider, 0.65f, 0);
            }
        );

    /// <summary>
    /// A peg along y from its cap at -0.3 to the board's face, to be turned 90 degrees about x so that it stands out of
    /// the board toward -z.
    /// </summary>
    public static Mesh Peg =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.White, PegRadius, FaceDepth + 0.3f, 8).At(0, (FaceDepth - 0.3f) / 2, 0);
            m.Cylinder(Palette.Pink, PegRadius + 0.04f, 0.06f, 10, bevel: 0.02f).At(0, -0.3f, 0);
        });

    /// <summary>A funnel over the board, its mouth down, through which the balls are dropped.</summary>
    public static Mesh Chute =>
        Model.Of(m =>
        {
            m.Cone(Palette.Red, 0.6f, 0.7f, topRadius: 0.25f, sides: 14).Turned(180, 0, 0).At(0, 0.7f, 0);
            m.Torus(Palette.White, 0.6f, 0.05f, 14, 4).At(0, 0.7f, 0);
            m.Cylinder(Palette.Red.Darker(0.15f), 0.27f, 0.2f, 12).At(0, 0.05f, 0);
        });

    /// <summary>A glossy ball with a white band round it and a star on its face.</summary>
    public static Mesh Ball(float radius, Colour colour) =>
        Model.Of(
            (radius, colour),
            m =>
            {
                m.Sphere(colour, radius, 14);
                m.Torus(Palette.White, radius * 0.97f, radius * 0.1f, 16, 4).Turned(90, 0, 0);
                m.Sphere(colour.Lighter(0.5f), radius * 0.25f, 6).At(-radius * 0.4f, radius * 0.45f, -radius * 0.7f);
            }
        );
}
