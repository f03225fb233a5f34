namespace Fairground.Kit;

/// <summary>What lies under and round a scene: ground or sea out to the horizon, islands and high ground.</summary>
public static partial class Land
{
    /// <summary>How far plain ground or sea reaches beyond its patterned part.</summary>
    const float Horizon = 300;

    /// <summary>The pattern is a square of this size, laid over and over.</summary>
    const float TileSize = 24;

    const float SolidDepth = 4;

    static readonly Area UsualExtent = new(5 * TileSize, 5 * TileSize);
    static readonly Area Tile = new(TileSize, TileSize);
    static readonly Colour[] SprinkleColours = [Palette.White, Palette.Yellow, Palette.Sky, Palette.Mint];

    /// <summary>
    /// The theme's ground, solid with its top at the extent's height (y = 0). It is patterned over the extent,
    /// 120 square unless given, and plain from there to the horizon.
    /// </summary>
    public static Node Ground(this Stage stage, Area? extent = null)
    {
        var (area, theme) = (extent ?? UsualExtent, stage.Theme);
        var ground = Plain(stage, "ground", area, theme.Ground);
        var whole = area.Grown(Horizon);
        ground.Solid(Collider.Box(new(whole.Width, SolidDepth, whole.Depth), Axis.Down * SolidDepth / 2));
        LayTiles(ground, area, Pattern(theme.Ground, theme.Marks));
        return ground;
    }

    /// <summary>
    /// Solid ground for a place that is paved from one side of the picture to the other: plain bands that lie edge
    /// to edge from near to far, so that no floor is drawn over another.
    /// </summary>
    public static Node BandedGround(this Stage stage, float near, params (float Far, Colour Paint)[] bands)
    {
        const float Width = 60;
        var whole = Area.Between(-Width / 2, Width / 2, near, bands[^1].Far);
        var ground = stage.Empty("ground");
        foreach (var (far, paint) in bands)
        {
            var sheet = Model.Of(paint, (m, colour) => m.Sheet(colour, Width, 1));
            ground.Place(sheet, new(0, Heights.Ground, (near + far) / 2)).Scaled(1, 1, far - near).Shadowless();
            near = far;
        }
        return ground.Solid(
            Collider.Box(new(Width, SolidDepth, whole.Depth), whole.Centre + Axis.Down * SolidDepth / 2)
        );
    }

    /// <summary>Water out to the horizon with its surface at a height. It is not solid. Its ripples cover the extent.</summary>
    public static Node Sea(this Stage stage, float level = 0, Area? extent = null, Colour? colour = null)
    {
        var (area, water) = (extent ?? UsualExtent, colour ?? Palette.Water);
        var sea = Plain(stage, "sea", area with { Centre = area.Centre with { Y = level } }, water);
        LayTiles(sea.Empty("ripples").With(new Swell()), area, Ripples(water));
        return sea;
    }

    /// <summary>Solid land with a beach round it, for a sea whose level is half a unit lower.</summary>
    public static Node Island(this Stage stage, Area area)
    {
        var mesh = Model.Of(
            (area.Width, area.Depth, stage.Theme.Ground),
            (m, island) =>
            {
                m.Patch(island.Ground, Shore(0.4f)).At(0, Heights.Ground, 0);
                m.Band(island.Ground.Darker(0.12f), Shore(0.45f), Shore(0.4f), rise: Heights.Ground + 0.3f)
                    .At(0, -0.3f, 0);
                m.Band(Palette.Sand, Shore(1.5f), Shore(0.45f)).At(0, -0.3f, 0);
                m.Band(Palette.Sand, Shore(1.6f), Shore(1.5f), rise: 0.18f).At(0, -0.48f, 0);
                m.Band(Palette.White, Shore(1.9f), Shore(1.6f)).At(0, -0.48f, 0);
                m.Band(Palette.Water.Lighter(0.35f), Shore(3.2f), Shore(1.8f)).At(0, -0.5f, 0);

                Vector2[] Shore(float margin) =>
                    Outline.RoundedBox(island.Width + 2 * margin, island.Depth + 2 * margin, 1 + margin, 5);
            }
        );
        return stage
            .Place(mesh, area.Centre)
            .Named("island")
            .Shadowless()
            .Solid(Collider.Box(new(area.Width, SolidDepth, area.Depth), Axis.Down * SolidDepth / 2));
    }

    static Node Plain(Stage stage, string name, Area area, Colour colour)
    {
        var whole = new Area(area.Width, area.Depth).Grown(Horizon);
        return stage.Place(new([], []), area.Centre).Named(name).Shadowless().With(new BareGround(whole, colour));
    }

    static void LayTiles(Node parent, Area area, Mesh tile)
    {
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / TileSize), (int)MathF.Ceiling(area.Depth / TileSize));
        foreach (var spot in new Area(columns * TileSize, rows * TileSize).Grid(columns, rows))
            parent.Place(tile, spot).Shadowless();
    }

    // Everything in a pattern is flat, so that floors and roads can be laid over it.
    static Mesh Pattern(Colour ground, GroundMarks marks) =>
        Model.Of(
            (ground, marks),
            m =>
            {
                var dice = new Dice(3);
                if (marks == GroundMarks.Slabs)
                {
                    Slabs(m, ground, dice);
                    return;
                }
                Patches(m, ground, dice);
                foreach (var cell in Tile.Grid(11, 11))
                    m.Group(mark => Mark(mark, ground, marks, dice))
                        .At(cell.Jittered(1.6f, dice) with { Y = Heights.Tuft });
            }
        );

    static void Slabs(Model m, Colour ground, Dice dice)
    {
        const int Count = 12;
        const float Size = TileSize / Count;
        foreach (var spot in Tile.Grid(Count, Count).Where(_ => dice.Chance(0.25f)))
            m.Sheet(ground.Lighter(0.1f), Size, Size).At(spot with { Y = Heights.Patch });
        m.Sheet(ground.Darker(0.08f), 0.07f, TileSize)
            .At(-TileSize / 2, Heights.Tuft, 0)
            .Repeated(Count + 1, Axis.Right * Size)
            .Ringed(4);
    }

    /// <summary>Faint blots, none of which overlaps another.</summary>
    static void Patches(Model m, Colour ground, Dice dice)
    {
        foreach (var cell in Tile.Grid(4, 4))
        {
            var (radius, phase) = (dice.Float(1.3f, 2.3f), dice.Float(0, MathF.Tau));
            Vector2[] blot =
            [
                .. Outline
                    .Circle(radius, 16)
                    .Select((point, i) => point * (1 + 0.14f * MathF.Sin(phase + i * MathF.Tau * 3 / 16))),
            ];
            var play = 2 * (2.95f - radius * 1.14f);
            m.Patch(dice.Chance(0.6f) ? ground.Lighter(0.1f) : ground.Darker(0.045f), blot)
                .Scaled(1, 1, 0.8f)
                .Turned(0, dice.Float(0, 180), 0)
                .At(cell.Jittered(play, dice) with { Y = Heights.Patch });
        }
    }

    static void Mark(Model m, Colour ground, GroundMarks marks, Dice dice)
    {
        var shade = dice.Chance(0.65f) ? ground.Darker(0.11f) : ground.Lighter(0.28f);
        if (marks == GroundMarks.Grass)
            for (var blade = -1; blade <= 1; blade++)
                m.Patch(shade, [new(-0.05f, 0), new(0.05f, 0), new(0, blade == 0 ? 0.36f : 0.27f)])
                    .Turned(0, blade * 28, 0)
                    .At(blade * 0.09f, 0, 0);
        else if (marks == GroundMarks.Pebbles)
            m.Disc(shade, dice.Float(0.07f, 0.16f), 6).Scaled(1.3f, 1, 1);
        else
            m.Patch(dice.Pick(SprinkleColours), Outline.RoundedBox(0.42f, 0.13f, 0.06f, 1))
                .Turned(0, dice.Float(0, 180), 0);
    }

    static Mesh Ripples(Colour water) =>
        Model.Of(
            water,
            m =>
            {
                var dice = new Dice(5);
                Patches(m, water, dice);
                foreach (var cell in Tile.Grid(6, 7))
                    m.Add(Floors.Ripple(water))
                        .Scaled(dice.Float(0.7f, 1.3f))
                        .At(cell.Jittered(2.4f, dice) with { Y = Heights.Tuft });
            }
        );

    /// <summary>Sways the ripples to and fro.</summary>
    sealed class Swell : Behaviour
    {
        float seconds;

        protected override void Frame()
        {
            seconds += World.EffectTime;
            Node.LocalPosition = new(MathF.Sin(seconds * 0.7f) * 0.5f, 0, MathF.Sin(seconds * 0.45f) * 0.25f);
        }
    }
}
