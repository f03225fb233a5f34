namespace Fairground.Games.Growing.IdleBallMachine;

/// <summary>The peg board, its pegs and the droppers over it.</summary>
static class PegModels
{
    public const float BoardWidth = 6;
    public const float BoardLength = 9;
    public const float PegRadius = 0.12f;
    public const float PegHeight = 0.55f;

    /// <summary>A board 6 by 9 with a rim, lying on its back: its face is at y = 0.</summary>
    public static Mesh Board =>
        Model.Of(m =>
        {
            m.Box(Palette.Navy, BoardWidth, 0.3f, BoardLength, bevel: 0.08f).At(0, -0.15f, 0);
            m.Sheet(Palette.Navy.Lighter(0.12f), BoardWidth - 0.4f, BoardLength - 0.4f).At(0, 0.005f, 0);
            m.Box(Palette.Gold, 0.22f, 0.7f, BoardLength, bevel: 0.06f).At(BoardWidth / 2, 0.2f, 0).MirroredX();
            m.Box(Palette.Gold, BoardWidth + 0.22f, 0.7f, 0.22f, bevel: 0.06f).At(0, 0.2f, BoardLength / 2);
        });

    /// <summary>A brass peg with a bright cap.</summary>
    public static Mesh Peg =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, PegRadius, PegHeight, 8, bevel: 0.03f);
            m.Cylinder(Palette.Pink, PegRadius * 1.25f, 0.06f, 8).At(0, PegHeight - 0.04f, 0);
        });

    /// <summary>A dropper: a round hopper on a short arm, its spout low at the front.</summary>
    public static Mesh Dropper(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Lathe(paint, [new(0.12f, -0.25f), new(0.38f, 0.15f), new(0.42f, 0.5f), new(0.34f, 0.5f)], 10);
                m.Torus(paint.Darker(0.2f), 0.4f, 0.05f, 10, 4).At(0, 0.5f, 0);
                m.Sphere(Palette.White.WithAlpha(0.5f), 0.3f, 8).At(0, 0.35f, 0);
                m.Cylinder(Palette.Charcoal, 0.12f, 0.3f, 8).Turned(-60, 0, 0).At(0, -0.2f, -0.05f);
            }
        );

    /// <summary>The tray under the foot of the board that catches what falls.</summary>
    public static Mesh Tray =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, BoardWidth + 0.6f, 0.3f, 1.6f, bevel: 0.08f).At(0, 0.15f, 0);
            m.Box(Palette.Red.Darker(0.2f), BoardWidth + 0.6f, 0.5f, 0.2f, bevel: 0.05f).At(0, 0.4f, -0.7f);
        });

    /// <summary>A leg that holds the board up, from the ground to the given height.</summary>
    public static Mesh Leg(float x, float height) =>
        Model.Of((x, height), (m, leg) => m.Cylinder(Palette.Slate, 0.14f, leg.height, 8));

    /// <summary>The ball that drops through the pegs.</summary>
    public static Mesh Ball => Model.Of(m => m.Sphere(Palette.Yellow, 0.5f, 12));
}
