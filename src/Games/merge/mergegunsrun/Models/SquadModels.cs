namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>What only the gun squad's road has: the magnum, the squad's cart, the enemies' mark and their fort.</summary>
static class SquadModels
{
    /// <summary>A long-barrelled revolver with a round drum, grip at the origin and barrel along +z.</summary>
    public static Mesh Magnum =>
        Model.Of(m =>
        {
            m.Block(Palette.Bark, 0.11f, 0.28f, 0.14f).Turned(16, 0, 0);
            m.Box(Palette.Silver, 0.14f, 0.14f, 0.22f).At(0, 0.16f, 0.06f);
            m.Cylinder(Palette.Stone, 0.1f, 0.16f, 6).Turned(90, 0, 0).At(0, 0.17f, 0.1f);
            m.Rod(Palette.Silver, new(0, 0.2f, 0.18f), new(0, 0.2f, 0.62f), 0.045f, 6);
            m.Box(Palette.Silver, 0.05f, 0.06f, 0.44f).At(0, 0.25f, 0.4f);
            m.Rod(Palette.Gold, new(0, 0.2f, 0.6f), new(0, 0.2f, 0.66f), 0.06f, 6);
        });

    /// <summary>The low cart that the squad rides on: a deck with a rim, four wheels and a blue flag at the back.</summary>
    public static Mesh Cart(float width, float depth) =>
        Model.Of(
            (width, depth),
            m =>
            {
                m.Box(Palette.Blue, width, 0.18f, depth, bevel: 0.08f).At(0, 0.2f, 0);
                m.Box(Palette.Navy, width + 0.12f, 0.1f, 0.16f, bevel: 0.04f)
                    .At(0, 0.33f, depth / 2)
                    .Repeated(2, Axis.Back * depth);
                m.Cylinder(Palette.Charcoal, 0.2f, 0.16f, 10)
                    .Turned(0, 0, 90)
                    .At(width / 2, 0.2f, depth * 0.35f)
                    .MirroredX()
                    .Repeated(2, Axis.Back * depth * 0.7f);
                m.Rod(
                    Palette.Silver,
                    new(width / 2 - 0.15f, 0.3f, -depth / 2 + 0.1f),
                    new(width / 2 - 0.15f, 1.9f, -depth / 2 + 0.1f),
                    0.04f
                );
                m.Extrusion(Palette.Sky, [new(0, 0), new(0.7f, 0.22f), new(0, 0.44f)], 0.03f)
                    .Turned(0, -90, 0)
                    .At(width / 2 - 0.15f, 1.42f, -depth / 2 + 0.1f);
            }
        );

    /// <summary>The little wheeled stand that a gun of the squad rides on, from the road up to its grip.</summary>
    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Navy, 0.26f, 0.1f, 7).At(0, 0.04f, 0.2f);
            m.Cylinder(Palette.Charcoal, 0.09f, 0.1f, 5).Turned(0, 0, 90).At(0.2f, 0.09f, 0.2f).MirroredX();
            m.Rod(Palette.Slate, new(0, 0.12f, 0.2f), new(0, 0.42f, 0.1f), 0.05f, 4);
        });

    /// <summary>A barricade of sandbags and striped boards across the road.</summary>
    public static Mesh Barricade(float width) =>
        Model.Of(
            width,
            m =>
            {
                var bags = (int)(width / 0.6f);
                m.Box(Palette.Tan, 0.56f, 0.3f, 0.4f, bevel: 0.12f)
                    .At(-width / 2 + 0.3f, 0.15f, 0)
                    .Repeated(bags, Axis.Right * 0.6f);
                m.Box(Palette.Tan.Darker(0.1f), 0.56f, 0.3f, 0.4f, bevel: 0.12f)
                    .At(-width / 2 + 0.6f, 0.43f, 0)
                    .Repeated(bags - 1, Axis.Right * 0.6f);
                m.Box(Palette.Red, 0.9f, 0.22f, 0.06f)
                    .Turned(0, 0, 20)
                    .At(-width / 2 + 0.8f, 0.9f, -0.1f)
                    .Repeated(4, Axis.Right * (width - 1.6f) / 3);
                m.Box(Palette.White, 0.9f, 0.22f, 0.06f)
                    .Turned(0, 0, -20)
                    .At(-width / 2 + 0.8f, 0.9f, -0.12f)
                    .Repeated(4, Axis.Right * (width - 1.6f) / 3);
            }
        );

    /// <summary>The dark mark that a fallen enemy leaves on the road.</summary>
    public static Mesh Splash =>
        Model.Of(m =>
        {
            m.Disc(Palette.Red.Darker(0.35f), 0.5f, 9);
            m.Disc(Palette.Red.Darker(0.2f), 0.2f, 7).At(0.5f, 0.005f, 0.25f);
            m.Disc(Palette.Red.Darker(0.2f), 0.14f, 6).At(-0.45f, 0.005f, -0.3f);
        });

    /// <summary>The enemies' fort across the road's end: a wall of red bricks between two towers with flags.</summary>
    public static Mesh Fort(float width) =>
        Model.Of(
            width,
            m =>
            {
                m.Box(Palette.Brick, width, 2.2f, 1.2f, bevel: 0.1f).At(0, 1.1f, 0);
                m.Box(Palette.Brick.Lighter(0.1f), 0.5f, 0.45f, 1.3f, bevel: 0.06f)
                    .At(-width / 2 + 0.5f, 2.4f, 0)
                    .Repeated((int)(width / 1.1f), Axis.Right * 1.1f);
                m.Box(Palette.Charcoal, 1.8f, 1.5f, 0.1f, bevel: 0.05f).At(0, 0.75f, -0.6f);
                m.Cylinder(Palette.Brick.Darker(0.15f), 0.9f, 4, 10).At(width / 2 + 0.4f, 0, 0).MirroredX();
                m.Cone(Palette.Red, 1.05f, 1.2f, 0, 10).At(width / 2 + 0.4f, 4, 0).MirroredX();
                m.Rod(Palette.Silver, new(width / 2 + 0.4f, 5.2f, 0), new(width / 2 + 0.4f, 6.4f, 0), 0.05f)
                    .MirroredX();
                m.Extrusion(Palette.Red, [new(0, 0), new(0.8f, 0.25f), new(0, 0.5f)], 0.04f)
                    .Turned(0, -90, 0)
                    .At(width / 2 + 0.4f, 5.9f, 0)
                    .MirroredX();
            }
        );

    /// <summary>A tracer round, its tail along +z.</summary>
    public static Mesh Tracer =>
        Model.Of(m =>
        {
            m.Rod(Palette.Yellow, new(0, 0, -0.45f), new(0, 0, 0.1f), 0.07f, 4);
            m.Cone(Palette.Orange, 0.09f, 0.2f, 0, 4).Turned(90, 0, 0).At(0, 0, 0.1f);
        });

    /// <summary>The board of the rack that the guns sit on, for a cart of that width.</summary>
    public static Mesh RackBoard(float width) =>
        Model.Of(width, m => m.Box(Palette.Navy, width - 0.1f, 0.12f, 0.6f, bevel: 0.05f));
}
