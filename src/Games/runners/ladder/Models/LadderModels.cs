namespace Fairground.Games.Runners.LadderRun;

/// <summary>The ladder's rungs, the pieces that it leaves at walls, the walls themselves, and the lane's cracks and holes.</summary>
static class LadderModels
{
    /// <summary>How far apart the rungs are, and how wide the ladder is before it is widened.</summary>
    public const float RungPitch = 0.2f;
    public const float Width = 0.8f;

    static readonly Colour Rails = Palette.Orange.Mixed(Palette.Wood, 0.35f);
    static readonly Colour Bars = Palette.Yellow.Mixed(Palette.Wood, 0.3f);

    /// <summary>One rung with its stretch of both rails, from y = 0 up to the next rung.</summary>
    public static Mesh Rung =>
        Model.Of(m =>
        {
            m.Box(Rails, 0.08f, RungPitch + 0.01f, 0.08f, bevel: 0.02f).At(Width / 2, RungPitch / 2, 0).MirroredX();
            m.Cylinder(Bars, 0.035f, Width, 6).Turned(0, 0, 90).At(0, RungPitch / 2, 0);
        });

    /// <summary>A ladder of that many rungs leaning forward against a wall of that height, its foot at y = -1.</summary>
    public static Mesh Leaning(int rungs, float height, float reach) =>
        Model.Of(
            (rungs, height, reach),
            m =>
            {
                var pitch = float.RadiansToDegrees(MathF.Atan2(reach, height));
                for (var rung = 0; rung < rungs; rung++)
                    m.Add(Rung).At(0, rung * RungPitch, 0).Turned(pitch, 0, 0).At(0, -ladderPlayer.LaneHeight, 0);
            }
        );

    /// <summary>A wall of stone blocks across the lane, its face at z = 0, as deep as the carrier walks in a lift.</summary>
    public static Mesh Wall(float width, int height) =>
        Model.Of(
            (width, height),
            m =>
            {
                const float Depth = 1.2f;
                var across = (int)MathF.Round(width);
                for (var row = 0; row < height; row++)
                for (var slot = 0; slot < across; slot++)
                {
                    var shade = (row * 3 + slot * 5) % 4 * 0.05f;
                    m.Box(Palette.Stone.Darker(shade), width / across - 0.04f, 0.96f, Depth, bevel: 0.06f)
                        .At((slot - (across - 1) / 2f) * width / across, row + 0.5f, Depth / 2);
                }
                m.Block(Palette.Grass, width, 0.08f, Depth).At(0, height + 0.04f, Depth / 2);
            }
        );

    /// <summary>A dark chasm across the whole lane, with crumbled lips along its near and far edges.</summary>
    public static Mesh Crack(float width, float depth) =>
        Model.Of(
            (width, depth),
            m =>
            {
                m.Block(Palette.Ink, width, 0.02f, depth).At(0, 0.012f, depth / 2);
                m.Box(Palette.Soil, width, 0.06f, 0.14f, bevel: 0.02f).At(0, 0.03f, 0.03f);
                m.Box(Palette.Soil, width, 0.06f, 0.14f, bevel: 0.02f).At(0, 0.03f, depth - 0.03f);
                for (var i = 0; i < 6; i++)
                    m.Lump(Palette.Soil.Darker(0.1f), 0.09f, 4).At((i - 2.5f) * width / 6, 0.04f, i % 2 * depth);
            }
        );

    /// <summary>A round hole in the lane with a rim of earth.</summary>
    public static Mesh Hole(float radius) =>
        Model.Of(
            radius,
            (m, size) =>
            {
                m.Disc(Palette.Ink, size, 18).At(0, 0.012f, 0);
                m.Torus(Palette.Soil, size, 0.07f, 18, 4).Scaled(1, 0.5f, 1).At(0, 0.03f, 0);
            }
        );
}
