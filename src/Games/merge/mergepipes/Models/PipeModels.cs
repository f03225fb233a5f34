namespace Fairground.Games.Merge.MergePipes;

/// <summary>The pipe works: pipes and their pieces, the ball, the scoring grates, the deck and the boiler.</summary>
static class PipeModels
{
    /// <summary>Where a single pipe lets its balls out, and where the big pipe's two outlets are, over its foot.</summary>
    public static readonly Vector3 Outlet = new(0, 2.6f, 0.95f);
    public static readonly Vector3 BigOutlet = new(1.35f, 3, 0);

    public static readonly Colour Small = Palette.Sky;
    public static readonly Colour Big = Palette.Orange;

    /// <summary>A pipe up out of a flange in the deck that bends forward: the one that releases single balls.</summary>
    public static Mesh Pipe =>
        Model.Of(m =>
        {
            Flange(m, Small, 0);
            m.Rod(Small, new(0, 0, 0), new(0, 2.6f, 0), 0.28f, 10);
            m.Sphere(Small.Darker(0.08f), 0.33f, 10).At(0, 2.6f, 0);
            m.Rod(Small, new(0, 2.6f, 0), Outlet, 0.28f, 10);
            m.Cylinder(Palette.Silver, 0.36f, 0.14f, 12).Turned(90, 0, 0).At(0, 2.6f, 0.85f);
            Valve(m, new(0, 1.4f, 0.3f));
        });

    /// <summary>The big pipe: thicker, and teed at the top so that it lets balls out to both sides.</summary>
    public static Mesh BigPipe =>
        Model.Of(m =>
        {
            Flange(m, Big, 0, 1.3f);
            m.Rod(Big, new(0, 0, 0), new(0, 3, 0), 0.38f, 12);
            m.Rod(Big, BigOutlet with { X = -BigOutlet.X }, BigOutlet, 0.34f, 12);
            m.Sphere(Big.Darker(0.08f), 0.45f, 12).At(0, 3, 0);
            m.Cylinder(Palette.Silver, 0.44f, 0.16f, 12).Turned(0, 0, 90).At(1.25f, 3, 0).MirroredX();
            m.Cylinder(Palette.Gold, 0.2f, 0.3f, 8).At(0, 3.5f, 0);
            Valve(m, new(0, 1.6f, 0.42f));
            m.Box(Palette.Cream, 0.5f, 0.5f, 0.1f, bevel: 0.04f).At(0, 2.2f, 0.4f);
            m.Rod(Palette.Red, new(0, 2.2f, 0.46f), new(0.13f, 2.33f, 0.46f), 0.03f, 4);
        });

    /// <summary>A loose length of pipe lying on the deck, bent at one end: a piece to fit.</summary>
    public static Mesh Piece =>
        Model.Of(m =>
        {
            m.Rod(Small, new(-0.7f, 0.3f, 0), new(0.45f, 0.3f, 0), 0.26f, 10);
            m.Sphere(Small.Darker(0.08f), 0.3f, 10).At(0.45f, 0.3f, 0);
            m.Rod(Small, new(0.45f, 0.3f, 0), new(0.45f, 0.3f, 0.7f), 0.26f, 10);
            m.Cylinder(Palette.Silver, 0.36f, 0.12f, 12).Turned(0, 0, 90).At(-0.72f, 0.3f, 0);
            m.Cylinder(Palette.Silver, 0.36f, 0.12f, 12).Turned(90, 0, 0).At(0.45f, 0.3f, 0.72f);
        });

    /// <summary>The piece that two join into: a thick tee.</summary>
    public static Mesh BigPiece =>
        Model.Of(m =>
        {
            m.Rod(Big, new(-0.95f, 0.38f, 0), new(0.95f, 0.38f, 0), 0.34f, 12);
            m.Rod(Big, new(0, 0.38f, 0), new(0, 0.38f, 0.9f), 0.34f, 12);
            m.Cylinder(Palette.Silver, 0.44f, 0.14f, 12).Turned(0, 0, 90).At(0.97f, 0.38f, 0).MirroredX();
            m.Cylinder(Palette.Silver, 0.44f, 0.14f, 12).Turned(90, 0, 0).At(0, 0.38f, 0.92f);
        });

    /// <summary>A ring in the deck, bolted down, where a piece is fitted as a pipe.</summary>
    public static Mesh Socket =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.62f, 0.08f, 14).At(0, 0.04f, 0);
            m.Cylinder(Palette.Charcoal, 0.34f, 0.09f, 12).At(0, 0.05f, 0);
            m.Cylinder(Palette.Silver, 0.06f, 0.1f, 6).At(0.48f, 0.06f, 0).Ringed(6);
        });

    public static Mesh Ball =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Gold, 0.2f, 10).At(0, 0, 0);
            m.Sphere(Palette.Yellow.Lighter(0.5f), 0.07f, 6).At(-0.07f, 0.1f, -0.09f);
        });

    /// <summary>A raised grate that takes the balls: a coloured frame round a dark grid with a coin, 1.9 square and 0.12 high.</summary>
    public static Mesh Grate(Colour frame) =>
        Model.Of(
            frame,
            (m, colour) =>
            {
                m.Box(colour, 1.9f, 0.12f, 1.9f, bevel: 0.04f).At(0, 0.06f, 0);
                m.Block(Palette.Charcoal, 1.5f, 0.02f, 1.5f).At(0, 0.125f, 0);
                m.Block(colour.Darker(0.25f), 1.5f, 0.03f, 0.06f).At(0, 0.13f, -0.5f).Repeated(5, new(0, 0, 0.25f));
                m.Cylinder(Palette.Gold, 0.36f, 0.06f, 16).At(0, 0.15f, 0);
                m.Cylinder(Palette.Yellow.Lighter(0.3f), 0.24f, 0.02f, 16).At(0, 0.185f, 0);
            }
        );

    /// <summary>The steel deck the board stands on, 9 by 13, its top at y = 0, with hazard stripes round the edge.</summary>
    public static Mesh Deck =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 9, 1, 13, bevel: 0.08f).At(0, -0.5f, 0);
            m.Block(Palette.Stone, 8.4f, 0.02f, 12.4f).At(0, 0.005f, 0);
            // The bay at the front where bought pieces are set down.
            m.Block(Palette.Yellow, 8, 0.02f, 0.12f).At(0, 0.02f, -3.75f);
            m.Block(Palette.Yellow, 0.12f, 0.02f, 2.5f).At(-4, 0.02f, -5).MirroredX();
            for (var i = 0; i < 9; i++)
            {
                var colour = i % 2 == 0 ? Palette.Yellow : Palette.Charcoal;
                m.Block(colour, 1, 0.12f, 0.3f).At(-4 + i, -0.3f, -6.55f);
            }
        });

    /// <summary>A boiler lying along the back of the deck, with gauges, a chimney and a ladder.</summary>
    public static Mesh Boiler =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 1.5f, 8, 16, bevel: 0.2f).Turned(0, 0, 90).At(0, 1.7f, 0);
            m.Cylinder(Palette.Silver, 1.55f, 0.2f, 16).Turned(0, 0, 90).At(2.6f, 1.7f, 0).MirroredX();
            m.Cylinder(Palette.Silver, 1.55f, 0.2f, 16).Turned(0, 0, 90).At(0, 1.7f, 0);
            m.Block(Palette.Charcoal, 7, 0.3f, 2.2f).At(0, 0.15f, 0);
            m.Cylinder(Palette.Charcoal, 0.4f, 2.4f, 10).At(-2.6f, 3.9f, 0.2f);
            m.Cylinder(Palette.Slate, 0.5f, 0.25f, 10).At(-2.6f, 5.1f, 0.2f);
            foreach (var x in new[] { -1.2f, 1.2f })
            {
                m.Cylinder(Palette.White, 0.32f, 0.12f, 14).Turned(90, 0, 0).At(x, 2.3f, -1.5f);
                m.Rod(Palette.Red, new(x, 2.3f, -1.57f), new(x + 0.15f, 2.45f, -1.57f), 0.035f, 4);
            }
        });

    static void Flange(Model m, Colour colour, float y, float size = 1)
    {
        m.Cylinder(Palette.Silver, 0.55f * size, 0.16f, 14).At(0, y + 0.08f, 0);
        m.Cylinder(colour.Darker(0.1f), 0.4f * size, 0.2f, 12).At(0, y + 0.2f, 0);
    }

    static void Valve(Model m, Vector3 at)
    {
        m.Rod(Palette.Silver, at, at + Axis.Forward * 0.2f, 0.06f, 6);
        m.Torus(Palette.Red, 0.2f, 0.04f, 12, 5).Turned(90, 0, 0).At(at + Axis.Forward * 0.22f);
    }
}
