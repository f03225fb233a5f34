namespace Fairground.Games.Runners.Soccer;

/// <summary>The football, the goal and its pen, the panels, the blocks of the race and the stadium round the pitch.</summary>
static class PitchModels
{
    public const float BallRadius = 0.2f;

    static readonly Colour Line = Palette.White;
    static readonly Colour Net = Palette.White.WithAlpha(1).Darker(0.04f);

    /// <summary>A football, 0.4 across, centred on the origin; its patches take the renderer's colour.</summary>
    public static Mesh Ball =>
        Model.Of(m =>
        {
            m.Sphere(Palette.White, BallRadius, 8);
            foreach (
                var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (90, 0), (-90, 0), (180, 0), (0, 90), (0, -90)]
            )
                m.Disc(Palette.Ink, 0.085f, 5).At(0, BallRadius * 0.97f, 0).Turned(x, 0, z).InSlot();
        });

    /// <summary>A goal as wide and tall as asked, with its net reaching back as deep, the mouth at z = 0.</summary>
    public static Mesh Goal(float width, float height, float depth) =>
        Model.Of(
            (width, height, depth),
            m =>
            {
                const float Post = 0.09f;
                var (half, back) = (width / 2, depth);
                m.Cylinder(Line, Post, height, 8).At(half, height / 2, 0).MirroredX();
                m.Rod(Line, new(-half, height, 0), new(half, height, 0), Post, 8);
                m.Rod(Palette.Silver, new(-half, height, back), new(half, height, back), 0.04f, 4);
                m.Rod(Palette.Silver, new(half, 0, back), new(half, height, back), 0.04f, 4).MirroredX();
                m.Rod(Palette.Silver, new(half, height, 0), new(half, height, back), 0.04f, 4).MirroredX();
                for (var i = 1; i < 12; i++)
                {
                    var x = -half + i * width / 12;
                    m.Rod(Net, new(x, 0, back), new(x, height, back), 0.015f, 3);
                    m.Rod(Net, new(x, height, 0), new(x, height, back), 0.015f, 3);
                }
                for (var i = 1; i < 5; i++)
                {
                    var y = i * height / 5;
                    m.Rod(Net, new(-half, y, back), new(half, y, back), 0.015f, 3);
                    m.Rod(Net, new(half, y, 0), new(half, y, back), 0.015f, 3).MirroredX();
                }
                for (var i = 1; i < 4; i++)
                    m.Rod(Net, new(half, 0, i * depth / 4), new(half, height, i * depth / 4), 0.015f, 3).MirroredX();
            }
        );

    /// <summary>The lines of one end of a pitch as wide as asked, the goal line at z = 0 and the field toward -z.</summary>
    public static Mesh Markings(float width, float length, float goalWidth) =>
        Model.Of(
            (width, length, goalWidth),
            m =>
            {
                const float Thick = 0.12f;
                const float Box = 5.5f;
                const float Small = 1.8f;
                m.Sheet(Line, width, Thick).At(0, 0, 0);
                m.Sheet(Line, Thick, length).At(width / 2, 0, -length / 2).MirroredX();
                m.Sheet(Line, width, Thick).At(0, 0, -length);
                m.Sheet(Line, goalWidth + 6, Thick).At(0, 0, -Box);
                m.Sheet(Line, Thick, Box).At((goalWidth + 6) / 2, 0, -Box / 2).MirroredX();
                m.Sheet(Line, goalWidth + 2, Thick).At(0, 0, -Small);
                m.Sheet(Line, Thick, Small).At((goalWidth + 2) / 2, 0, -Small / 2).MirroredX();
                m.Band(Line, Outline.Circle(2, 24), Outline.Circle(1.88f, 24)).At(0, 0, -length);
            }
        );

    /// <summary>Mown stripes of two greens across the pitch, edge to edge.</summary>
    public static Mesh Lawn(float width, float length, Colour grass) =>
        Model.Of(
            (width, length, grass),
            m =>
            {
                const float Stripe = 2;
                for (var (z, i) = (0f, 0); z < length; z += Stripe, i++)
                    m.Sheet(i % 2 == 0 ? grass : grass.Lighter(0.12f), width, MathF.Min(Stripe, length - z))
                        .At(0, 0, -z - MathF.Min(Stripe, length - z) / 2);
            }
        );

    /// <summary>A row of advertising boards along x, as long as asked, 0.8 tall, in the colours given in turn.</summary>
    public static Mesh Boards(float length, Colour[] colours) =>
        Model.Of(
            (length, colours.Length, colours[0]),
            m =>
            {
                const float Board = 3;
                var count = (int)MathF.Ceiling(length / Board);
                var each = length / count;
                for (var i = 0; i < count; i++)
                {
                    var x = -length / 2 + (i + 0.5f) * each;
                    var colour = colours[i % colours.Length];
                    m.Box(colour, each - 0.05f, 0.8f, 0.2f, bevel: 0.04f).At(x, 0.4f, 0);
                    m.Block(Palette.White, each * 0.55f, 0.16f, 0.22f).At(x, 0.45f, 0);
                }
            }
        );

    /// <summary>Tiers of seats along x with a crowd in them, rising away from z = 0.</summary>
    public static Mesh Stand(float length, Colour seats, int tiers = 4) =>
        Model.Of(
            (length, seats, tiers),
            m =>
            {
                const float Tier = 1.2f;
                Colour[] shirts =
                [
                    Palette.Red,
                    Palette.Blue,
                    Palette.Yellow,
                    Palette.White,
                    Palette.Green,
                    Palette.Pink,
                ];
                for (var t = 0; t < tiers; t++)
                {
                    var (y, z) = (0.6f + t * 0.7f, t * Tier + Tier / 2);
                    m.Block(t % 2 == 0 ? seats : seats.Darker(0.1f), length, y, Tier).At(0, y / 2, z);
                    var fans = (int)(length / 0.9f);
                    for (var f = 0; f < fans; f++)
                    {
                        var x = -length / 2 + (f + 0.5f) * length / fans;
                        var shirt = shirts[(f * 7 + t * 3) % shirts.Length];
                        m.Block(shirt, 0.5f, 0.45f, 0.35f).At(x, y + 0.22f, z);
                        m.Sphere(Palette.Skin, 0.16f, 4).At(x, y + 0.6f, z);
                    }
                }
                m.Block(seats.Darker(0.25f), length + 0.6f, 1.2f + tiers * 0.7f, 0.5f)
                    .At(0, 0.6f + tiers * 0.35f, tiers * Tier + 0.25f);
            }
        );

    /// <summary>A gate panel that crosses the field: a clear pane of its colour between two posts on a sledge.</summary>
    public static Mesh Panel(Colour pane) =>
        Model.Of(
            pane,
            (m, colour) =>
            {
                m.Add(RunnerModels.Gate(1.8f, colour)).Scaled(1, 0.7f, 1);
                m.Box(Palette.Charcoal, 1.9f, 0.12f, 0.5f, bevel: 0.04f).At(0, 0.06f, 0);
            }
        );

    /// <summary>A wall of two defenders in red, arms out, that takes any ball it meets.</summary>
    public static Mesh Defenders =>
        Model.Of(m =>
        {
            var look = Look.Casual with { Shirt = Palette.Red, Trousers = Palette.White };
            m.Add(People.Cheap(look, Clips.Cheer, 0.25f)).Scaled(0.85f).At(0.45f, 0, 0).MirroredX();
            m.Box(Palette.Charcoal, 1.9f, 0.12f, 0.5f, bevel: 0.04f).At(0, 0.06f, 0);
        });

    /// <summary>A training block on the race lane, a half lane wide, with room in front for its number.</summary>
    public static Mesh Block(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Box(colour, 1.2f, 1.1f, 1, bevel: 0.12f).At(0, 0.55f, 0);
                m.Box(colour.Darker(0.2f), 1.3f, 0.14f, 1.1f, bevel: 0.05f).At(0, 0.07f, 0);
                m.Block(Palette.White, 0.9f, 0.08f, 1.02f).At(0, 0.85f, 0);
            }
        );

    /// <summary>A kick spot: a white disc on the grass.</summary>
    public static Mesh Spot => Model.Of(m => m.Disc(Line, 0.3f, 12).At(0, 0.015f, 0));

    /// <summary>A corner flag.</summary>
    public static Mesh CornerFlag => Props.Flag(Palette.Yellow);

    /// <summary>The grass that runs out far beyond the boards.</summary>
    public static Mesh Field(Colour grass) => Model.Of(grass, (m, colour) => m.Sheet(colour, 120, 80));
}
