namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>
/// What only the money track has: the big bill that rides the belt, the dollar thrown at payout, the gun slots and
/// their deck, the grenade launcher, the belt's gears and the vault bin at the end.
/// </summary>
static class TrackModels
{
    public const float BillLength = 1.6f;
    public const float BillWidth = 0.9f;
    public const float BillThickness = 0.06f;

    /// <summary>A big banknote lying flat, long along x, with a pale field where its value is printed.</summary>
    public static Mesh BigBill =>
        Model.Of(m =>
        {
            m.Box(Palette.Green, BillLength, BillThickness, BillWidth, bevel: 0.02f).At(0, BillThickness / 2, 0);
            var top = BillThickness + 0.002f;
            m.Sheet(Palette.Leaf.Lighter(0.35f), BillLength - 0.1f, BillWidth - 0.1f).At(0, top, 0);
            m.Sheet(Palette.Leaf.Darker(0.1f), BillLength - 0.2f, BillWidth - 0.2f).At(0, top + 0.001f, 0);
            m.Sheet(Palette.Cream, 0.62f, BillWidth - 0.3f).At(0.3f, top + 0.002f, 0);
            m.Disc(Palette.Leaf.Lighter(0.2f), 0.2f, 12).At(-0.45f, top + 0.002f, 0);
            m.Disc(Palette.Gold, 0.07f, 8).At(0.68f, top + 0.003f, 0.33f).MirroredZ();
        });

    /// <summary>A small dollar bill for the payout, a few triangles only, as they come by the thousand.</summary>
    public static Mesh Dollar =>
        Model.Of(m =>
        {
            m.Block(Palette.Green, 0.5f, 0.03f, 0.26f).At(0, 0.015f, 0);
            m.Sheet(Palette.Leaf.Lighter(0.4f), 0.3f, 0.16f).At(0, 0.032f, 0);
        });

    /// <summary>A round slot for a gun: a steel plinth with a coloured top and a rim.</summary>
    public static Mesh Slot(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(Palette.Slate, 0.62f, 0.08f, 16, bevel: 0.03f);
                m.Cylinder(paint, 0.52f, 0.1f, 16, bevel: 0.03f).At(0, 0.04f, 0);
                m.Torus(Palette.Silver, 0.56f, 0.03f, 16, 4).At(0, 0.1f, 0);
            }
        );

    /// <summary>The deck that the slots stand on: a wooden top on steel legs, its top at <see cref="DeckTop"/>.</summary>
    public static Mesh Deck(float length, float depth) =>
        Model.Of(
            (length, depth),
            m =>
            {
                m.Box(Palette.Tan, length, 0.16f, depth, bevel: 0.05f).At(0, DeckTop - 0.08f, 0);
                for (var plank = 1; plank < (int)(depth / 0.5f); plank++)
                    m.Sheet(Palette.Tan.Darker(0.12f), length - 0.1f, 0.03f)
                        .At(0, DeckTop + 0.001f, plank * 0.5f - depth / 2);
                m.Box(Palette.Gold, length + 0.1f, 0.12f, 0.12f, bevel: 0.04f)
                    .At(0, DeckTop - 0.14f, depth / 2)
                    .MirroredZ();
                m.Block(Palette.Slate, 0.16f, DeckTop - 0.16f, 0.16f)
                    .At(length / 2 - 0.3f, (DeckTop - 0.16f) / 2, depth / 2 - 0.3f)
                    .MirroredX()
                    .MirroredZ();
            }
        );

    public const float DeckTop = 0.9f;

    /// <summary>A stubby grenade launcher with a fat drum, grip at the origin and barrel along +z.</summary>
    public static Mesh Launcher =>
        Model.Of(m =>
        {
            m.Box(Palette.Pine, 0.13f, 0.2f, 0.38f, bevel: 0.04f).At(0, 0.1f, -0.2f);
            m.Block(Palette.Charcoal, 0.1f, 0.24f, 0.12f).Turned(12, 0, 0).At(0, -0.04f, 0.05f);
            m.Cylinder(Palette.Pine.Darker(0.15f), 0.16f, 0.24f, 8, bevel: 0.03f).Turned(90, 0, 0).At(0, 0.2f, 0.12f);
            m.Rod(Palette.Charcoal, new(0, 0.22f, 0.2f), new(0, 0.22f, 0.72f), 0.09f, 8);
            m.Rod(Palette.Orange, new(0, 0.22f, 0.7f), new(0, 0.22f, 0.78f), 0.11f, 8);
            m.Box(Palette.Slate, 0.05f, 0.08f, 0.2f).At(0, 0.34f, 0.05f);
        });

    /// <summary>The low stand that a gun rests on, from its foot up to the grip.</summary>
    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Charcoal, 0.24f, 0.05f, 10, bevel: 0.02f);
            m.Rod(Palette.Slate, new(0, 0.04f, 0), new(0, 0.16f, 0), 0.05f, 6);
        });

    /// <summary>A toothed gear that turns about z, its face toward -z.</summary>
    public static Mesh Gear(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(paint, 0.32f, 0.08f, 14).Turned(90, 0, 0);
                for (var tooth = 0; tooth < 10; tooth++)
                    m.Block(paint, 0.1f, 0.14f, 0.08f).At(0, 0.36f, 0).Turned(0, 0, tooth * 36);
                m.Cylinder(Palette.Silver, 0.09f, 0.1f, 8).Turned(90, 0, 0).At(0, 0, -0.01f);
            }
        );

    /// <summary>An open vault bin that catches the bills at the end of the belt.</summary>
    public static Mesh Bin(float width, float depth) =>
        Model.Of(
            (width, depth),
            m =>
            {
                m.Box(Palette.Slate, width, 0.06f, depth, bevel: 0.02f).At(0, 0.03f, 0);
                m.Box(Palette.Gold, 0.1f, 0.3f, depth, bevel: 0.03f).At(width / 2, 0.15f, 0).MirroredX();
                m.Box(Palette.Gold, width, 0.3f, 0.1f, bevel: 0.03f).At(0, 0.15f, depth / 2).MirroredZ();
            }
        );
}
