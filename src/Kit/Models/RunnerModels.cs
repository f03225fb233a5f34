namespace Fairground.Kit;

/// <summary>What a runner's track is made of: its stretches, its finish, its gates, stairs and obstacles.</summary>
public static class RunnerModels
{
    /// <summary>The length of one stretch of track; a track is laid in stretches edge to edge.</summary>
    public const float StretchLength = 24;

    /// <summary>How far the land reaches to either side of a track.</summary>
    const float LandReach = 34;

    /// <summary>
    /// A stretch of track along +z from its origin: the running surface with faint lane lines, a striped kerb to
    /// each side, and land out to the edges of the picture. Everything is flat and in one layer.
    /// </summary>
    public static Mesh Stretch(float width, Colour surface, Colour ground, Colour kerb, int lanes = 3) =>
        Model.Of(
            (width, surface, ground, kerb, lanes),
            m =>
            {
                const float Kerb = 0.45f;
                const float Verge = 0.9f;
                const int Stripes = 8;
                m.Sheet(surface, width, StretchLength).At(0, 0.01f, StretchLength / 2);
                for (var line = 1; line < lanes; line++)
                    m.Sheet(surface.Lighter(0.35f), 0.08f, StretchLength * 0.5f)
                        .At((line - lanes / 2f) * width / lanes, 0.02f, StretchLength / 4)
                        .Repeated(2, Axis.Forward * StretchLength / 2);
                m.Box(kerb, Kerb, 0.12f, StretchLength / Stripes, bevel: 0.03f)
                    .At((width + Kerb) / 2, 0, StretchLength / Stripes / 2)
                    .Repeated(Stripes / 2, Axis.Forward * StretchLength * 2 / Stripes)
                    .MirroredX();
                m.Box(Palette.White, Kerb, 0.12f, StretchLength / Stripes, bevel: 0.03f)
                    .At((width + Kerb) / 2, 0, StretchLength * 1.5f / Stripes)
                    .Repeated(Stripes / 2, Axis.Forward * StretchLength * 2 / Stripes)
                    .MirroredX();
                m.Sheet(ground.Darker(0.1f), Verge, StretchLength)
                    .At(width / 2 + Kerb + Verge / 2, 0, StretchLength / 2)
                    .MirroredX();
                var land = Area.Between(width / 2 + Kerb + Verge, width / 2 + LandReach, 0, StretchLength);
                foreach (var (index, middle) in land.Grid(3, 3).Index())
                    m.Sheet(index % 2 == 0 ? ground : ground.Lighter(0.12f), land.Width / 3, StretchLength / 3)
                        .At(middle)
                        .MirroredX();
            }
        );

    /// <summary>
    /// Lays a stretch's land to both sides of a track of that width, from that far out from its middle to the edges of
    /// the picture, in patches of the ground's colour and a lighter one: for a stretch that a game lays of its own.
    /// </summary>
    /// <param name="height">Where the land lies: below the track where the track is raised over it.</param>
    public static void Land(Model m, float width, float from, Colour ground, float height = 0)
    {
        var land = Area.Between(from, width / 2 + LandReach, 0, StretchLength);
        foreach (var (index, middle) in land.Grid(3, 3).Index())
            m.Sheet(index % 2 == 0 ? ground : ground.Lighter(0.1f), land.Width / 3, StretchLength / 3)
                .At(middle.X, height, middle.Z)
                .MirroredX();
    }

    /// <summary>
    /// A stretch of river along +z from its origin: water of that width with pale ripples on it, a sandy bank to each
    /// side with pebbles at the water's edge, and land out to the edges of the picture, flat and in one layer like
    /// <see cref="Stretch"/>.
    /// </summary>
    public static Mesh Waterway(float width, Colour water, Colour bank, Colour ground) =>
        Model.Of(
            (width, water, bank, ground),
            m =>
            {
                const float Bank = 1.3f;
                const float Verge = 0.6f;
                const int Ripples = 11;
                m.Sheet(water, width, StretchLength).At(0, 0.01f, StretchLength / 2);
                // A darker current down the middle, and ripples that lie in a loose pattern across it.
                m.Sheet(water.Darker(0.06f), width * 0.45f, StretchLength).At(0, 0.015f, StretchLength / 2);
                for (var i = 0; i < Ripples; i++)
                {
                    var x = ((i * 0.618f) % 1 - 0.5f) * (width - 1.2f);
                    var length = 0.7f + i % 3 * 0.3f;
                    m.Sheet(water.Lighter(0.35f), length, 0.1f)
                        .At(x, 0.02f, (i + 0.5f) * StretchLength / Ripples)
                        .Repeated(2, new(length * 0.3f, 0, 0.26f));
                }
                // The pale edge where the water laps the sand.
                m.Sheet(water.Lighter(0.45f), 0.16f, StretchLength)
                    .At(width / 2 - 0.08f, 0.02f, StretchLength / 2)
                    .MirroredX();
                m.Sheet(bank, Bank, StretchLength).At((width + Bank) / 2, 0.01f, StretchLength / 2).MirroredX();
                for (var i = 0; i < 7; i++)
                    m.Lump(i % 2 == 0 ? Palette.Stone : Palette.Silver, 0.16f + i % 3 * 0.05f, 5)
                        .Scaled(1, 0.5f, 1.2f)
                        .At(width / 2 + 0.15f + i % 3 * 0.3f, 0, (i + 0.3f) * StretchLength / 7)
                        .MirroredX();
                m.Sheet(ground.Darker(0.1f), Verge, StretchLength)
                    .At(width / 2 + Bank + Verge / 2, 0, StretchLength / 2)
                    .MirroredX();
                var land = Area.Between(width / 2 + Bank + Verge, width / 2 + LandReach, 0, StretchLength);
                foreach (var (index, middle) in land.Grid(3, 3).Index())
                    m.Sheet(index % 2 == 0 ? ground : ground.Lighter(0.12f), land.Width / 3, StretchLength / 3)
                        .At(middle)
                        .MirroredX();
            }
        );

    /// <summary>A wooden telegraph pole 4.6 high with a cross arm and its insulators, to stand beside a road.</summary>
    public static Mesh TelegraphPole =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Bark, 0.11f, 4.6f, 6);
            m.Block(Palette.Bark, 1.5f, 0.12f, 0.12f).At(0, 4.2f, 0);
            m.Cylinder(Palette.Glass, 0.06f, 0.16f, 5).At(0.6f, 4.26f, 0).MirroredX();
            m.Cylinder(Palette.Glass, 0.06f, 0.16f, 5).At(0, 4.6f, 0);
        });

    /// <summary>A chequered band across a track, under an arch with two flags.</summary>
    public static Mesh FinishLine(float width) =>
        Model.Of(
            width,
            m =>
            {
                const int Squares = 12;
                var square = width / Squares;
                m.Sheet(Palette.White, width, square * 3).At(0, 0.03f, 0);
                for (var row = 0; row < 3; row++)
                    m.Sheet(Palette.Ink, square, square)
                        .At((row % 2 + 0.5f) * square - width / 2, 0.04f, (row - 1) * square)
                        .Repeated(Squares / 2, Axis.Right * square * 2);
                m.Cylinder(Palette.White, 0.16f, 5.6f, 8).At(width / 2 + 0.3f, 0, 0).MirroredX();
                m.Sphere(Palette.Gold, 0.24f).At(width / 2 + 0.3f, 5.7f, 0).MirroredX();
                m.Box(Palette.Red, width + 0.9f, 0.7f, 0.22f, bevel: 0.08f).At(0, 5.1f, 0);
                for (var tile = 0; tile < Squares; tile++)
                    m.Block(tile % 2 == 0 ? Palette.White : Palette.Ink, square, 0.16f, 0.24f)
                        .At((tile + 0.5f) * square - width / 2, 4.74f, 0);
            }
        );

    /// <summary>A gate's frame: two posts with caps, and a clear pane of the gate's colour between them.</summary>
    public static Mesh Gate(float width, Colour pane) =>
        Model.Of(
            (width, pane),
            m =>
            {
                const float Height = 2.4f;
                m.Box(Palette.White, 0.3f, Height, 0.3f, bevel: 0.06f).At(width / 2 - 0.15f, Height / 2, 0).MirroredX();
                m.Box(pane.Darker(0.15f), 0.42f, 0.24f, 0.42f, bevel: 0.08f)
                    .At(width / 2 - 0.15f, Height, 0)
                    .MirroredX();
                m.Box(pane, width - 0.3f, 0.18f, 0.16f, bevel: 0.05f).At(0, Height - 0.1f, 0);
                foreach (var facing in (float[])[-90, 90])
                    m.Sheet(pane.WithAlpha(0.42f), width - 0.3f, Height - 0.2f)
                        .Turned(facing, 0, 0)
                        .At(0, Height / 2 - 0.05f, 0);
            }
        );

    /// <summary>A pane the width of a track, a step of the stair of multipliers after a finish.</summary>
    public static Mesh Step(float width, Colour colour) =>
        Model.Of(
            (width, colour),
            m =>
            {
                m.Box(colour, width, 0.16f, 2.6f, bevel: 0.05f).At(0, 0.08f, 0);
                m.Box(Palette.White, 0.3f, 1.9f, 0.3f, bevel: 0.06f).At(width / 2 + 0.2f, 0.95f, 0).MirroredX();
                m.Cone(colour, 0.3f, 0.5f, 0, 4).At(width / 2 + 0.2f, 1.9f, 0).MirroredX();
            }
        );

    /// <summary>A podium of three steps, the highest in the middle.</summary>
    public static Mesh Podium(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Box(colour, 1.6f, 1.2f, 1.6f, bevel: 0.08f).At(0, 0.6f, 0);
                m.Box(colour.Darker(0.1f), 1.6f, 0.8f, 1.6f, bevel: 0.08f).At(-1.6f, 0.4f, 0);
                m.Box(colour.Lighter(0.15f), 1.6f, 0.5f, 1.6f, bevel: 0.08f).At(1.6f, 0.25f, 0);
                m.Box(Palette.Gold, 0.5f, 0.5f, 0.05f).At(0, 0.75f, -0.81f);
                m.Box(Palette.Silver, 0.5f, 0.4f, 0.05f).At(-1.6f, 0.45f, -0.81f);
                m.Box(Palette.Orange, 0.5f, 0.3f, 0.05f).At(1.6f, 0.25f, -0.81f);
            }
        );

    /// <summary>A striped barrier on two feet, a lane wide.</summary>
    public static Mesh Hurdle =>
        Model.Of(m =>
        {
            m.Block(Palette.Charcoal, 0.14f, 1.2f, 0.3f).At(0.7f, 0.6f, 0.12f).MirroredX();
            m.Block(Palette.White, 1.8f, 0.34f, 0.12f).At(0, 0.5f, -0.1f).Repeated(2, Axis.Up * 0.5f);
            m.Block(Palette.Red, 0.36f, 0.36f, 0.14f)
                .At(-0.73f, 0.5f, -0.1f)
                .Repeated(3, Axis.Right * 0.73f)
                .Repeated(2, Axis.Up * 0.5f);
        });

    /// <summary>A row of steel spikes on a dark plate, a lane wide.</summary>
    public static Mesh Spikes =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 1.8f, 0.14f, 0.9f, bevel: 0.04f).At(0, 0.07f, 0);
            m.Cone(Palette.Silver, 0.16f, 0.55f, 0, 6).At(-0.72f, 0.14f, -0.2f).Repeated(5, Axis.Right * 0.36f);
            m.Cone(Palette.Silver, 0.16f, 0.55f, 0, 6).At(-0.54f, 0.14f, 0.2f).Repeated(4, Axis.Right * 0.36f);
        });

    /// <summary>A round saw blade standing in a slot, a lane wide.</summary>
    public static Mesh Saw =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 1.8f, 0.16f, 0.5f, bevel: 0.05f).At(0, 0.08f, 0);
            m.Cylinder(Palette.Silver, 0.8f, 0.08f, 14).Turned(0, 0, 90).At(0.04f, 0.75f, 0);
            m.Cone(Palette.Silver, 0.16f, 0.3f, 0, 3).At(0, 0.75f, 0).Ringed(12, Axis.Right).At(0.04f, 0.75f, 0);
            m.Cylinder(Palette.Red, 0.2f, 0.12f, 8).Turned(0, 0, 90).At(0.06f, 0.75f, 0);
        });

    /// <summary>A low wall of bricks, a lane wide.</summary>
    public static Mesh Wall(Colour? bricks = null) =>
        Model.Of(
            bricks ?? Palette.Brick,
            m =>
            {
                var colour = bricks ?? Palette.Brick;
                for (var row = 0; row < 3; row++)
                for (var brick = 0; brick < 4 - row % 2; brick++)
                    m.Box(brick % 2 == row % 2 ? colour : colour.Lighter(0.1f), 0.44f, 0.3f, 0.44f, bevel: 0.04f)
                        .At((brick - (3 - row % 2) / 2f) * 0.46f, 0.15f + row * 0.31f, 0);
            }
        );
}
