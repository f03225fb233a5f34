namespace Fairground.Kit;

public enum FenceStyle
{
    /// <summary>Nothing to see.</summary>
    None,
    Rails,
    Pickets,
    Stone,
    Hedge,
    Iron,

    /// <summary>Striped, as at road works.</summary>
    Barrier,

    /// <summary>A rope between mooring posts, for a beach, a jetty or a queue.</summary>
    Rope,

    /// <summary>Floats on a line, for water.</summary>
    Buoys,
}

// Lengths of fence.
public static partial class Props
{
    public const float FenceLength = 2;

    /// <summary>One length along x, 2 long and about 1 high. <see cref="Yards.Fence"/> lays a whole run.</summary>
    public static Mesh Fence(FenceStyle style = FenceStyle.Rails) =>
        style switch
        {
            FenceStyle.Rails => Model.Of(Rails),
            FenceStyle.Pickets => Model.Of(Pickets),
            FenceStyle.Stone => Model.Of(StoneWall),
            FenceStyle.Hedge => Hedge(),
            FenceStyle.Iron => Model.Of(Railings),
            FenceStyle.Barrier => Model.Of(Barrier),
            FenceStyle.Rope => Model.Of(Rope),
            FenceStyle.Buoys => Model.Of(Buoys),
            _ => Model.Of(_ => { }),
        };

    /// <summary>A clipped hedge, 2 by 1 by 0.75: a dark, dense foot under leafy clumps in several greens.</summary>
    public static Mesh Hedge(Colour? leaves = null) =>
        Model.Of(
            leaves ?? Palette.Leaf,
            (m, colour) =>
            {
                m.Box(colour.Darker(0.16f), 2.04f, 0.7f, 0.66f, bevel: 0.14f).At(0, 0.35f, 0);
                // Low clumps bulge from both faces, so that a run reads as leafy from either side.
                foreach (var (x, y, z, size, shade) in HedgeClumps)
                {
                    var clump = m.Lump(shade > 0 ? colour.Lighter(shade) : colour.Darker(-shade), size, 5)
                        .Scaled(1.25f, 0.85f, 1)
                        .At(x, y, z);
                    if (z > 0.1f)
                        clump.MirroredZ();
                }
            }
        );

    /// <summary>Where the hedge's clumps sit, how big they are and how much lighter.</summary>
    static readonly (float X, float Y, float Z, float Size, float Shade)[] HedgeClumps =
    [
        (-0.68f, 0.7f, 0.02f, 0.36f, 0.04f),
        (0, 0.76f, -0.04f, 0.4f, 0.12f),
        (0.68f, 0.7f, 0.03f, 0.36f, 0),
        (-0.34f, 0.46f, 0.2f, 0.3f, -0.04f),
        (0.36f, 0.48f, 0.19f, 0.3f, 0.08f),
    ];

    static void Rails(Model m)
    {
        // Posts with weathered caps, two split rails let into them, and a brace.
        m.Lathe(Palette.Wood.Darker(0.1f), [new(0.12f, -0.05f), new(0.12f, 0.98f), new(0.06f, 1.06f), new(0, 1.06f)], 5)
            .Faceted(point => Palette.Wood.Darker(0.1f).Lighter(point.Y > 1 ? 0.25f : 0))
            .At(1, 0, 0)
            .MirroredX();
        var rail = Palette.Tan;
        m.Block(rail, FenceLength + 0.1f, 0.15f, 0.09f).Turned(0, 0, 1.2f).At(0, 0.34f, 0.1f);
        m.Block(rail.Lighter(0.1f), FenceLength + 0.1f, 0.15f, 0.09f).Turned(0, 0, -0.8f).At(0, 0.74f, 0.1f);
        m.Rod(rail.Darker(0.12f), new(-0.88f, 0.36f, 0.03f), new(0.88f, 0.72f, 0.03f), 0.045f, 4);
    }

    static void Pickets(Model m)
    {
        Vector2[] picket = [new(-0.13f, 0), new(0.13f, 0), new(0.13f, 0.82f), new(0, 1), new(-0.13f, 0.82f)];
        m.Extrusion(Palette.White, picket, 0.13f).At(-0.8f, 0, 0).Repeated(5, Axis.Right * 0.4f);
        m.Block(Palette.Cloud, FenceLength, 0.11f, 0.07f).At(0, 0.26f, 0).Repeated(2, Axis.Up * 0.38f);
    }

    static void StoneWall(Model m)
    {
        m.Block(Palette.Stone, FenceLength, 0.62f, 0.42f).At(0, 0.28f, 0);
        m.Block(Palette.Silver, 0.52f, 0.15f, 0.54f).At(-0.55f, 0.66f, 0).Repeated(3, Axis.Right * 0.55f);
        m.Block(Palette.Stone.Lighter(), 0.45f, 0.18f, 0.47f).At(-0.35f, 0.4f, 0).Repeated(2, new(0.65f, -0.22f, 0));
        m.Lathe(Palette.Silver, [new(0.42f, -0.05f), new(0.42f, 0.85f), new(0, 1.02f)], 4)
            .Faceted()
            .At(1, 0, 0)
            .MirroredX();
    }

    static void Railings(Model m)
    {
        m.Block(Palette.Slate, 0.26f, 1.2f, 0.26f).At(1, 0.57f, 0).MirroredX();
        m.Block(Palette.Ink, FenceLength, 0.07f, 0.07f).At(0, 0.25f, 0).Repeated(2, Axis.Up * 0.55f);
        m.Lathe(Palette.Ink, [new(0.045f, 0), new(0.045f, 0.95f), new(0.1f, 0.98f), new(0, 1.2f)], 3)
            .At(-0.6f, 0, 0)
            .Repeated(4, Axis.Right * 0.4f);
    }

    static void Barrier(Model m)
    {
        m.Block(Palette.Slate, 0.2f, 0.95f, 0.3f).At(1, 0.45f, 0).MirroredX();
        for (var i = 0; i < 5; i++)
            m.Block(i % 2 == 0 ? Palette.Red : Palette.White, 0.4f, 0.32f, 0.18f).At((i - 2) * 0.4f, 0.66f, 0);
    }

    static void Rope(Model m)
    {
        m.Cylinder(Palette.Wood, 0.14f, 1, 6).At(1, 0.45f, 0).MirroredX();
        m.Rod(Palette.Cream, new(1, 0.8f, 0), new(0.4f, 0.56f, 0), 0.05f, 4).MirroredX();
        m.Rod(Palette.Cream, new(-0.42f, 0.56f, 0), new(0.42f, 0.56f, 0), 0.05f, 4);
    }

    static void Buoys(Model m)
    {
        m.Block(Palette.Cream, FenceLength, 0.06f, 0.06f).At(0, 0.05f, 0);
        m.Sphere(Palette.Red, 0.25f, 7).At(-0.5f, 0.06f, 0);
        m.Sphere(Palette.White, 0.2f, 7).At(0.5f, 0.05f, 0);
    }
}
