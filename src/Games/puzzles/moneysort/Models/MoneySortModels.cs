namespace Fairground.Games.Puzzles.MoneySort;

/// <summary>The desk, its trays and bills, and the things that lie about on it.</summary>
static class MoneySortModels
{
    /// <summary>The slab the bills lie on, never drawn: the planks are what shows.</summary>
    public static Mesh DeskTop => Model.Of(m => m.Block(Palette.Tan, 14, 1, 20));

    /// <summary>A tray's floor: a felt mat on a painted base.</summary>
    public static Mesh TrayFloor(Colour colour, Vector2 size) =>
        Model.Of(
            (colour, size),
            (m, tray) =>
            {
                m.Box(tray.colour, tray.size.X, 0.06f, tray.size.Y, bevel: 0.02f).At(0, 0.03f, 0);
                m.Sheet(tray.colour.Lighter(0.35f), tray.size.X - 0.3f, tray.size.Y - 0.3f).At(0, 0.061f, 0);
            }
        );

    /// <summary>One side of a tray's rim, standing on y = 0 and running along x.</summary>
    public static Mesh Rim(Colour colour, float length, float height, float thickness) =>
        Model.Of(
            (colour, length, height, thickness),
            (m, rim) => m.Box(rim.colour, rim.length, rim.height, rim.thickness, bevel: 0.04f).At(0, rim.height / 2, 0)
        );

    /// <summary>
    /// One banknote lying flat, 0.8 by 0.08 by 0.45, in its worth's own ink: a pale face in a printed frame with a
    /// portrait on the left and corner marks, and a clear field on the right where its worth is printed.
    /// </summary>
    public static Mesh Note(Colour ink) =>
        Model.Of(
            ink,
            (m, ink) =>
            {
                const float Top = 0.08f;
                m.Box(ink.Darker(0.12f), 0.8f, Top, 0.45f, bevel: 0.015f).At(0, Top / 2, 0);
                m.Sheet(ink.Lighter(0.55f), 0.76f, 0.41f).At(0, Top + 0.001f, 0);
                m.Sheet(ink, 0.7f, 0.35f).At(0, Top + 0.002f, 0);
                m.Sheet(ink.Lighter(0.7f), 0.64f, 0.29f).At(0, Top + 0.003f, 0);
                m.Disc(ink.Darker(0.1f), 0.11f, 8).Scaled(0.9f, 1, 1.1f).At(-0.2f, Top + 0.004f, 0);
                m.Disc(Palette.Cream, 0.06f, 6).At(-0.2f, Top + 0.005f, 0.02f);
                m.Disc(ink, 0.035f, 5).At(-0.28f, Top + 0.004f, 0.11f).MirroredZ();
            }
        );

    /// <summary>A desk blotter, 6.4 by 4.8: a leather pad in a darker binding with stitched corners.</summary>
    public static Mesh Blotter =>
        Model.Of(m =>
        {
            var leather = Palette.Pine.Darker(0.15f);
            m.Box(leather.Darker(0.25f), 6.4f, 0.04f, 4.8f, bevel: 0.015f).At(0, 0.02f, 0);
            m.Sheet(leather, 6.0f, 4.4f).At(0, 0.041f, 0);
            m.Sheet(leather.Lighter(0.08f), 5.7f, 4.1f).At(0, 0.042f, 0);
            Vector2[] corner = [new(0, 0), new(0.7f, 0), new(0, 0.7f)];
            m.Patch(Palette.Bark, corner).At(-3.2f, 0.043f, -2.4f).MirroredX().MirroredZ();
        });

    /// <summary>A pocket calculator lying flat, 1.3 by 0.2 by 1.8: a dark case, a green display and rows of keys.</summary>
    public static Mesh Calculator =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 1.3f, 0.16f, 1.8f, bevel: 0.06f).At(0, 0.08f, 0);
            m.Sheet(Palette.Ink, 1.1f, 0.42f).At(0, 0.161f, 0.56f);
            m.Sheet(Palette.Mint.Darker(0.1f), 1.0f, 0.32f).At(0, 0.162f, 0.56f);
            m.Box(Palette.Cloud, 0.2f, 0.05f, 0.18f, bevel: 0.02f)
                .At(-0.42f, 0.17f, 0.12f)
                .Repeated(4, Axis.Right * 0.28f)
                .Repeated(4, Axis.Back * 0.27f);
            m.Box(Palette.Orange, 0.2f, 0.05f, 0.18f, bevel: 0.02f).At(0.42f, 0.171f, 0.12f);
        });

    /// <summary>A stack of that many gold coins lying flat, 0.6 across, each 0.08 high and a little askew.</summary>
    public static Mesh CoinStack(int coins) =>
        Model.Of(
            coins,
            (m, coins) =>
            {
                for (var coin = 0; coin < coins; coin++)
                    m.Cylinder(coin % 2 == 0 ? Palette.Gold : Palette.Gold.Darker(0.08f), 0.3f, 0.075f, 10, 0.02f)
                        .At(coin % 3 * 0.03f - 0.03f, 0.04f + coin * 0.08f, coin % 2 * 0.03f);
                m.Disc(Palette.Yellow.Lighter(0.2f), 0.2f, 10).At(0, coins * 0.08f + 0.002f, 0);
            }
        );

    /// <summary>A piggy bank, 1.5 long on four stubby legs, snout toward +x, with a slot in its back.</summary>
    public static Mesh PiggyBank =>
        Model.Of(m =>
        {
            var pink = Palette.Pink;
            m.Sphere(pink, 0.6f, 12).Scaled(1.2f, 0.95f, 1).At(0, 0.72f, 0);
            m.Cylinder(pink.Darker(0.08f), 0.24f, 0.22f, 10, 0.05f).Turned(0, 0, 90).At(0.76f, 0.7f, 0);
            m.Disc(pink.Darker(0.3f), 0.05f, 5).Turned(0, 0, -90).At(0.875f, 0.7f, 0.08f).MirroredZ();
            m.Cone(pink.Darker(0.05f), 0.14f, 0.26f, 0, 5).Turned(-20, 0, 0).At(0.4f, 1.28f, 0.24f).MirroredZ();
            m.Sphere(Palette.Ink, 0.05f, 6).At(0.6f, 0.95f, 0.2f).MirroredZ();
            m.Cylinder(pink.Darker(0.12f), 0.13f, 0.3f, 8).At(0.35f, 0.15f, 0.3f).MirroredX().MirroredZ();
            m.Block(Palette.Ink, 0.36f, 0.02f, 0.07f).At(-0.05f, 1.29f, 0);
            m.Torus(pink.Darker(0.1f), 0.08f, 0.03f, 8, 4).Turned(90, 0, 0).At(-0.74f, 0.8f, 0);
        });

    /// <summary>A pencil lying along x, 1.8 long, its point toward +x.</summary>
    public static Mesh Pencil =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Yellow, 0.07f, 1.4f, 6).Turned(0, 0, 90).At(0, 0.07f, 0);
            m.Cone(Palette.Sand, 0.07f, 0.26f, 0.015f, 6).Turned(0, 0, -90).At(0.83f, 0.07f, 0);
            m.Cylinder(Palette.Silver, 0.075f, 0.1f, 6).Turned(0, 0, 90).At(-0.75f, 0.07f, 0);
            m.Cylinder(Palette.Pink, 0.07f, 0.12f, 6).Turned(0, 0, 90).At(-0.86f, 0.07f, 0);
        });

    /// <summary>A pad of ruled notepaper, 1.4 by 1.8, its top edge bound in red.</summary>
    public static Mesh Notepad =>
        Model.Of(m =>
        {
            m.Box(Palette.Cream, 1.4f, 0.1f, 1.8f, bevel: 0.02f).At(0, 0.05f, 0);
            m.Block(Palette.Red, 1.44f, 0.14f, 0.22f).At(0, 0.07f, 0.82f);
            m.Sheet(Palette.Sky, 1.2f, 0.025f).At(0, 0.101f, 0.45f).Repeated(8, Axis.Back * 0.16f);
            m.Sheet(Palette.Coral, 0.025f, 1.6f).At(-0.48f, 0.102f, -0.1f);
        });

    /// <summary>The things that lie round the desk's edges, merged into one model.</summary>
    public static Mesh DeskThings =>
        Model.Of(m =>
        {
            m.Add(Blotter).At(0, 0, -1.45f);
            m.Add(Calculator).Turned(0, -12, 0).At(2.6f, 0, 6.3f);
            m.Add(Notepad).Turned(0, 8, 0).At(-2.5f, 0, 6.4f);
            m.Add(Pencil).Turned(0, 20, 0).At(-0.4f, 0, 5.9f);
            m.Add(PiggyBank).Turned(0, 150, 0).At(2.75f, 0, -4.5f);
            m.Add(CoinStack(5)).At(-2.7f, 0, -4.5f);
            m.Add(CoinStack(3)).At(-2.05f, 0, -4.95f);
            m.Add(CoinStack(1)).At(-3.1f, 0, -5.2f);
            m.Add(Props.GoldBar()).Turned(0, 6, 0).At(-3.4f, 0, 3.3f);
            m.Add(Props.GoldBar()).Turned(0, -10, 0).At(-3.3f, 0, 2.6f);
        });
}
