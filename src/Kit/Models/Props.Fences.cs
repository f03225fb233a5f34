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

    /// <summary>2 by 1 by 0.75.</summary>
    public static Mesh Hedge(Colour? leaves = null) =>
        Model.Of(
            leaves ?? Palette.Leaf,
            (m, colour) =>
            {
                m.Box(colour, 2.1f, 0.95f, 0.7f, bevel: 0.18f).At(0, 0.4f, 0);
                m.Lump(colour.Lighter(0.06f), 0.42f, 6).Scaled(1.3f, 0.8f, 1).At(0.5f, 0.72f, 0).Ringed(2);
            }
        );

    static void Rails(Model m)
    {
        m.Lathe(Palette.Wood, [new(0.16f, -0.05f), new(0.16f, 0.95f), new(0, 1.06f)], 4)
            .Faceted()
            .At(1, 0, 0)
            .MirroredX();
        m.Block(Palette.Tan, FenceLength, 0.17f, 0.11f).At(0, 0.36f, 0).Repeated(2, Axis.Up * 0.38f);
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
