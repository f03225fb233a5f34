namespace Fairground.Games.Runners.Mouse;

/// <summary>The crowd, its chaser and what lies on the kitchen floor.</summary>
static class KitchenModels
{
    static readonly Colour Fur = Palette.Silver.Darker(0.12f);
    static readonly Colour Ears = Palette.Pink.Lighter(0.2f);
    static readonly Colour Tabby = Palette.Orange;
    static readonly Colour Cheddar = Palette.Yellow.Mixed(Palette.Gold, 0.35f);

    /// <summary>A mouse facing +z, about 0.6 long from nose to tail, standing on the origin.</summary>
    public static Mesh Mouse =>
        Model.Of(m =>
        {
            m.Sphere(Fur, 0.16f, 7).Scaled(1, 0.85f, 1.35f).At(0, 0.15f, 0);
            m.Cone(Fur, 0.1f, 0.16f, sides: 6).Turned(90, 0, 0).At(0, 0.16f, 0.18f);
            m.Sphere(Ears, 0.03f, 4).At(0, 0.16f, 0.35f);
            m.Sphere(Ears, 0.07f, 6).Scaled(1, 1, 0.35f).At(0.08f, 0.3f, 0.12f).MirroredX();
            m.Sphere(Palette.Ink, 0.022f, 4).At(0.05f, 0.21f, 0.26f).MirroredX();
            m.Rod(Ears, new(0, 0.12f, -0.18f), new(0, 0.2f, -0.42f), 0.018f, 3);
        });

    /// <summary>A big tabby running on all fours, facing +z, about 2.4 long and 2 tall.</summary>
    public static Mesh Cat =>
        Model.Of(m =>
        {
            // Tabby stripes across the back and the crown, which is what is seen of it from behind and above.
            m.Sphere(Tabby, 0.7f, 12).Scaled(1, 0.8f, 1.6f).At(0, 1.05f, 0).Faceted(Stripes);
            m.Sphere(Tabby, 0.52f, 10).At(0, 1.6f, 1.15f).Faceted(Stripes);
            m.Sphere(Palette.Cream, 0.5f, 9).Scaled(0.95f, 0.6f, 1.3f).At(0, 0.85f, 0.15f);
            m.Rod(Palette.White, new(0.12f, 1.45f, 1.72f), new(0.55f, 1.5f, 1.7f), 0.012f, 3)
                .Repeated(2, Axis.Down * 0.07f)
                .MirroredX();
            m.Cone(Tabby, 0.2f, 0.38f, sides: 4).At(0.3f, 1.95f, 1.12f).MirroredX();
            m.Cone(Ears, 0.1f, 0.24f, sides: 4).At(0.3f, 1.98f, 1.2f).MirroredX();
            m.Sphere(Palette.White, 0.26f, 7).Scaled(1.1f, 0.75f, 0.8f).At(0, 1.45f, 1.5f);
            m.Sphere(Ears, 0.07f, 4).At(0, 1.57f, 1.72f);
            m.Sphere(Palette.Lime, 0.11f, 6).At(0.2f, 1.75f, 1.58f).MirroredX();
            m.Sphere(Palette.Ink, 0.06f, 4).Scaled(0.6f, 1, 1).At(0.21f, 1.75f, 1.67f).MirroredX();
            m.Capsule(Tabby, 0.17f, 0.9f, 6).At(0.38f, 0.45f, 0.65f).MirroredX().Repeated(2, Axis.Back * 1.3f);
            m.Sphere(Palette.White, 0.19f, 5)
                .Scaled(1, 0.6f, 1.3f)
                .At(0.38f, 0.08f, 0.75f)
                .MirroredX()
                .Repeated(2, Axis.Back * 1.3f);
            m.Rod(Tabby, new(0, 1.2f, -1.05f), new(0, 1.9f, -1.5f), 0.12f, 5);
            m.Rod(Tabby.Darker(0.25f), new(0, 1.9f, -1.5f), new(0, 2.3f, -1.55f), 0.12f, 5);
        });

    static Colour Stripes(Vector3 point) =>
        point.Y > 1.25f && MathF.Abs(point.Z * 3.2f % 1) < 0.4f ? Tabby.Darker(0.3f) : Tabby;

    /// <summary>A wedge of cheese with its holes, 0.8 across.</summary>
    public static Mesh Wedge =>
        Model.Of(m =>
        {
            m.Extrusion(Cheddar, [new(-0.4f, -0.25f), new(0.4f, -0.25f), new(0, 0.45f)], 0.45f)
                .Turned(-90, 0, 0)
                .At(0, 0.225f, 0);
            m.Disc(Cheddar.Darker(0.25f), 0.07f, 6).At(-0.12f, 0.456f, 0.02f);
            m.Disc(Cheddar.Darker(0.25f), 0.05f, 6).At(0.1f, 0.456f, -0.1f);
        });

    /// <summary>A whole round of cheese with a slice out of it, 1.3 across.</summary>
    public static Mesh Round =>
        Model.Of(m =>
        {
            m.Cylinder(Cheddar, 0.65f, 0.5f, 14).At(0, 0.25f, 0);
            m.Cylinder(Palette.Red, 0.66f, 0.12f, 14).At(0, 0.25f, 0);
            m.Disc(Cheddar.Darker(0.25f), 0.1f, 6).At(0.25f, 0.505f, 0.1f);
            m.Disc(Cheddar.Darker(0.25f), 0.07f, 6).At(-0.2f, 0.505f, -0.25f);
            m.Disc(Cheddar.Darker(0.25f), 0.08f, 6).At(-0.1f, 0.505f, 0.3f);
        });

    /// <summary>A sprung trap across a slot, 1.3 wide, with its bait.</summary>
    public static Mesh Trap =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.3f, 0.1f, 0.8f).At(0, 0.05f, 0);
            m.Rod(Palette.Silver, new(-0.55f, 0.12f, -0.25f), new(0.55f, 0.12f, -0.25f), 0.035f, 4);
            m.Rod(Palette.Silver, new(-0.55f, 0.12f, 0.3f), new(0.55f, 0.12f, 0.3f), 0.035f, 4);
            m.Rod(Palette.Silver, new(-0.55f, 0.12f, -0.25f), new(-0.55f, 0.12f, 0.3f), 0.035f, 4).MirroredX();
            m.Box(Palette.Red, 0.3f, 0.08f, 0.2f).At(0, 0.14f, 0);
            m.Extrusion(Cheddar, [new(-0.12f, 0), new(0.12f, 0), new(0, 0.18f)], 0.12f)
                .Turned(-90, 0, 0)
                .At(0, 0.24f, 0);
        });

    /// <summary>Tins stacked two below and one on top, 1.2 wide.</summary>
    public static Mesh Tins(Colour label) =>
        Model.Of(
            label,
            (m, colour) =>
            {
                m.Group(tin => Tin(tin, colour)).At(0.3f, 0, 0).MirroredX();
                m.Group(tin => Tin(tin, colour)).At(0, 0.62f, 0);
            }
        );

    static void Tin(Model tin, Colour label)
    {
        tin.Cylinder(Palette.Silver, 0.28f, 0.62f, 10).At(0, 0.31f, 0);
        tin.Cylinder(label, 0.285f, 0.36f, 10).At(0, 0.31f, 0);
    }

    /// <summary>A tall kitchen dresser for the skyline, with plates along its shelves.</summary>
    public static Mesh Dresser(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Block(colour, 7, 4, 2.5f).At(0, 2, 0);
                m.Block(colour.Darker(0.1f), 7.4f, 0.3f, 2.8f).At(0, 4.15f, 0);
                m.Block(colour, 7, 6, 0.6f).At(0, 7.3f, -0.9f);
                m.Block(colour.Darker(0.1f), 7.4f, 0.3f, 1.2f).At(0, 10.4f, -0.9f);
                m.Block(colour.Darker(0.15f), 6.6f, 0.15f, 0.6f).At(0, 6.3f, -0.4f).Repeated(2, Axis.Up * 2);
                m.Disc(Palette.White, 0.6f, 10).Turned(80, 0, 0).At(-2.4f, 7, -0.5f).Repeated(4, Axis.Right * 1.6f);
                m.Disc(Palette.Sky, 0.5f, 10).Turned(80, 0, 0).At(-2.4f, 5, -0.5f).Repeated(4, Axis.Right * 1.6f);
                m.Block(colour.Lighter(0.15f), 3.1f, 3.2f, 0.1f).At(-1.7f, 2, 1.25f).MirroredX();
            }
        );

    /// <summary>How far the table top reaches past each edge of the way, and how high it stands over the floor.</summary>
    public const float TableMargin = 1.3f;

    public const float TableHeight = 3;

    /// <summary>
    /// A stretch of dining table along +z from its origin, the way running down its middle on a runner: a checked
    /// cloth over the top that hangs down its sides, the legs under it, and the tiled floor far below out to the edges of the picture.
    /// </summary>
    public static Mesh TableStretch(float width, Colour check, Colour floor) =>
        Model.Of(
            (width, check, floor),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Check = 0.65f;
                const float Hang = 0.7f;
                const float Tile = 3;
                var top = width + 2 * TableMargin;
                var columns = (int)MathF.Round(TableMargin / Check);
                var cell = TableMargin / columns;
                var rows = (int)(Length / Check);
                m.Sheet(Palette.White, TableMargin, Length)
                    .At(width / 2 + TableMargin / 2, 0.01f, Length / 2)
                    .MirroredX();
                for (var row = 0; row < rows; row++)
                for (var column = row % 2; column < columns; column += 2)
                    m.Sheet(check, cell, Length / rows)
                        .At(width / 2 + (column + 0.5f) * cell, 0.012f, (row + 0.5f) * Length / rows)
                        .MirroredX();
                // A runner laid down the middle, where the way goes, with a border of the checks' colour.
                const float Border = 0.12f;
                const float Inset = 0.2f;
                m.Sheet(Palette.Cream, width - 2 * (Inset + Border), Length).At(0, 0.01f, Length / 2);
                m.Sheet(Palette.Cream, Inset, Length).At(width / 2 - Inset / 2, 0.01f, Length / 2).MirroredX();
                m.Sheet(check.Darker(0.1f), Border, Length)
                    .At(width / 2 - Inset - Border / 2, 0.01f, Length / 2)
                    .MirroredX();
                m.Box(check.Darker(0.08f), 0.05f, Hang, Length, bevel: 0.01f)
                    .At(top / 2 + 0.025f, -Hang, Length / 2)
                    .MirroredX();
                m.Block(Palette.White, 0.06f, 0.08f, Length).At(top / 2 + 0.03f, -Hang - 0.04f, Length / 2).MirroredX();
                m.Block(Palette.Wood.Darker(0.1f), 0.4f, TableHeight - Hang, 0.4f)
                    .At(top / 2 - 0.5f, -TableHeight + (TableHeight - Hang) / 2, 4)
                    .Repeated(2, Axis.Forward * Length / 2)
                    .MirroredX();
                // The floor, from the table's edge out to the edges of the picture, in tiles of two shades.
                m.Sheet(floor, 34, Length).At(top / 2 + 17, -TableHeight, Length / 2).MirroredX();
                for (var x = 0; x < (int)(34 / Tile); x++)
                for (var z = x % 2; z < (int)(Length / Tile); z += 2)
                    m.Sheet(floor.Darker(0.12f), Tile, Tile)
                        .At(top / 2 + (x + 0.5f) * Tile, -TableHeight + 0.005f, (z + 0.5f) * Tile)
                        .MirroredX();
            }
        );

    /// <summary>
    /// A place laid on the table beside the way: a plate with a fork and a knife, and a glass. It is laid by the dozen,
    /// so it is kept plain.
    /// </summary>
    public static Mesh PlaceSetting =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.White, 0.5f, 0.05f, 10).At(0, 0, 0);
            m.Disc(Palette.Cloud, 0.34f, 10).At(0, 0.055f, 0);
            m.Block(Palette.Silver, 0.07f, 0.03f, 0.85f).At(-0.7f, 0.015f, 0);
            m.Block(Palette.Silver, 0.2f, 0.03f, 0.25f).At(-0.7f, 0.015f, 0.45f);
            m.Block(Palette.Silver, 0.1f, 0.03f, 0.95f).At(0.7f, 0.015f, 0.05f);
            m.Lathe(
                    Palette.Sky.Lighter(0.5f),
                    [new(0, 0), new(0.16f, 0), new(0.04f, 0.06f), new(0.03f, 0.3f), new(0.17f, 0.42f), new(0.2f, 0.7f)],
                    6
                )
                .At(0.55f, 0, 0.75f);
        });

    /// <summary>A brass candlestick with a lit candle.</summary>
    public static Mesh Candlestick =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Gold,
                [new(0, 0), new(0.28f, 0), new(0.24f, 0.1f), new(0.07f, 0.2f), new(0.06f, 0.7f), new(0.16f, 0.78f)],
                6
            );
            m.Cylinder(Palette.Cream, 0.09f, 0.7f, 6).At(0, 0.78f, 0);
            m.Sphere(Palette.Yellow.Lighter(0.3f), 0.08f, 5).Scaled(1, 1.6f, 1).At(0, 1.58f, 0);
        });

    /// <summary>
    /// One side of a stretch of table, along +z from its origin at the table's edge with the table toward -x: a place
    /// laid at every chair with a candlestick between two of them, and the chairs drawn up on the floor below, as big as
    /// the table is.
    /// </summary>
    public static Mesh TableSide(Colour seat) =>
        Model.Of(
            seat,
            (m, colour) =>
            {
                const int Places = 4;
                const float Out = 0.8f;
                const float Pitch = RunnerModels.StretchLength / Places;
                for (var place = 0; place < Places; place++)
                {
                    var z = (place + 0.5f) * Pitch;
                    m.Add(PlaceSetting).Turned(0, -90, 0).At(-TableMargin / 2, 0, z);
                    m.Add(Props.Chair(colour)).Scaled(TableHeight / 1.05f).Turned(0, -90, 0).At(Out, -TableHeight, z);
                }
            }
        );
}
