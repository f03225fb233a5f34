namespace Fairground.Games.Toys.MoneyCannon;

/// <summary>The models of the bill blaster: its cannon, its shot, its bills and the board they bounce on.</summary>
static class CannonModels
{
    /// <summary>A bill standing on its long edge with its printed face toward the camera (−z), 1.6 by 0.9 about its middle.</summary>
    public static Mesh Bill => Model.Of(m => m.Add(Props.Bill()).Turned(-90, 0, 0).Scaled(2).At(0, 0, 0.07f));

    /// <summary>A digit for a bill's face: small, white on its dark rim, standing just before the print.</summary>
    public const float DigitHeight = 0.5f;

    /// <summary>
    /// A stubby mortar on a wheeled sledge, its barrel straight up with a gold muzzle ring and a catching funnel
    /// round its mouth: 1.1 across and 1.4 tall.
    /// </summary>
    public static Mesh Cannon =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, 1.1f, 0.32f, 0.8f, bevel: 0.08f).At(0, 0.26f, 0);
            m.Cylinder(Palette.Wood, 0.22f, 0.1f, 12, bevel: 0.03f)
                .Turned(0, 0, 90)
                .At(0.55f, 0.22f, -0.22f)
                .MirroredX();
            m.Cylinder(Palette.Wood, 0.22f, 0.1f, 12, bevel: 0.03f)
                .Turned(0, 0, 90)
                .At(0.55f, 0.22f, 0.22f)
                .MirroredX();
            m.Cylinder(Palette.Charcoal, 0.08f, 0.12f, 8).Turned(0, 0, 90).At(0.56f, 0.22f, -0.22f).MirroredX();
            m.Cylinder(Palette.Charcoal, 0.08f, 0.12f, 8).Turned(0, 0, 90).At(0.56f, 0.22f, 0.22f).MirroredX();
            m.Lathe(
                    Palette.Charcoal,
                    [new(0, 0), new(0.36f, 0), new(0.4f, 0.2f), new(0.28f, 0.55f), new(0.24f, 0.85f), new(0, 0.85f)],
                    14
                )
                .At(0, 0.4f, 0);
            m.Torus(Palette.Gold, 0.25f, 0.06f, 14, 6).At(0, 1.22f, 0);
            m.Cone(Palette.Gold.Darker(0.1f), 0.24f, 0.22f, 0.5f, 14).At(0, 1.2f, 0);
            m.Torus(Palette.Yellow, 0.5f, 0.05f, 14, 6).At(0, 1.42f, 0);
            m.Box(Palette.Gold, 0.3f, 0.14f, 0.3f, bevel: 0.04f).At(0, 0.5f, -0.42f);
            m.Disc(Palette.Yellow, 0.08f, 8).Turned(-90, 0, 0).At(0, 0.5f, -0.575f);
        });

    /// <summary>A glowing gold pellet.</summary>
    public static Mesh Shot =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Yellow, 0.13f, 8);
            m.Sphere(Palette.White, 0.07f, 6).At(-0.04f, 0.04f, -0.08f);
        });

    /// <summary>A trampoline bed across the board's floor, red and white, on a dark frame with springs: its top at 0.45.</summary>
    public static Mesh Bed(float width) =>
        Model.Of(
            width,
            (m, w) =>
            {
                m.Box(Palette.Charcoal, w, 0.18f, 1.4f, bevel: 0.05f).At(0, 0.09f, 0);
                var stripes = (int)(w / 0.6f);
                var stripe = w / stripes;
                for (var i = 0; i < stripes; i++)
                    m.Box(i % 2 == 0 ? Palette.Red : Palette.White, stripe, 0.12f, 1.2f)
                        .At(-w / 2 + stripe * (i + 0.5f), 0.39f, 0);
                m.Cylinder(Palette.Silver, 0.05f, 0.2f, 6)
                    .At(-w / 2 + 0.3f, 0.18f, -0.55f)
                    .Repeated(stripes, Axis.Right * stripe);
            }
        );

    /// <summary>A padded bumper for a side of the board, with an arrow that points inward (+x).</summary>
    public static Mesh Bumper(float height) =>
        Model.Of(
            height,
            (m, h) =>
            {
                m.Box(Palette.Sky, 0.5f, h, 1.2f, bevel: 0.15f).At(0, h / 2, 0);
                m.Box(Palette.Blue, 0.56f, 0.2f, 1.26f, bevel: 0.06f)
                    .At(0, h * 0.15f, 0)
                    .Repeated(3, Axis.Up * h * 0.35f);
                m.Extrusion(Palette.White, [new(0.4f, 0), new(0, 0.3f), new(0, -0.3f)], 0.04f).At(0.05f, h / 2, -0.64f);
            }
        );

    /// <summary>The board's back: a tall green panel in a gold frame with a dollar sign in its middle, standing on y = 0.</summary>
    public static Mesh Backboard(float width, float height) =>
        Model.Of(
            (width, height),
            (m, size) =>
            {
                var (w, h) = size;
                m.Box(Palette.Gold.Darker(0.15f), w + 0.5f, h + 0.5f, 0.3f, bevel: 0.12f).At(0, h / 2, 0.1f);
                m.Box(Palette.Leaf.Darker(0.2f), w, h, 0.2f).At(0, h / 2, -0.02f);
                m.Box(Palette.Leaf.Darker(0.1f), w * 0.8f, 0.08f, 0.2f)
                    .At(0, h * 0.2f, -0.05f)
                    .Repeated(4, Axis.Up * h * 0.2f);
                // A big gold dollar on a pale disc, as on a note's face.
                var middle = new Vector3(0, h * 0.6f, -0.18f);
                m.Disc(Palette.Mint, 1.45f, 28).Turned(-90, 0, 0).At(middle);
                m.Torus(Palette.Gold, 1.45f, 0.08f, 28, 6).Turned(90, 0, 0).At(middle);
                m.Add(Digits.Digit(5, Palette.Gold)).Turned(0, 180, 0).Scaled(1.9f).At(0, h * 0.6f - 0.95f, -0.2f);
                m.Box(Palette.Gold, 0.16f, 2.5f, 0.2f, bevel: 0.05f).At(0, h * 0.6f, -0.3f);
            }
        );

    /// <summary>A marquee that crowns the board: a red roof with coins along its front, <paramref name="width"/> wide.</summary>
    public static Mesh Marquee(float width) =>
        Model.Of(
            width,
            (m, w) =>
            {
                m.Box(Palette.Red, w + 1, 0.9f, 1, bevel: 0.15f).At(0, 0.45f, 0);
                m.Box(Palette.White, w + 1.1f, 0.14f, 1.05f, bevel: 0.05f).At(0, 0.1f, 0);
                m.Box(Palette.White, w + 1.1f, 0.14f, 1.05f, bevel: 0.05f).At(0, 0.8f, 0);
                var coins = (int)(w / 1.1f);
                m.Group(coin =>
                    {
                        coin.Cylinder(Palette.Gold, 0.28f, 0.08f, 14, bevel: 0.02f).Turned(90, 0, 0);
                        coin.Cylinder(Palette.Yellow, 0.2f, 0.1f, 14).Turned(90, 0, 0);
                    })
                    .At(-w / 2 + 0.5f, 0.45f, -0.52f)
                    .Repeated(coins, Axis.Right * (w - 1) / (coins - 1));
                m.Sphere(Palette.Gold, 0.3f, 10).At(w / 2 + 0.5f, 1.1f, 0).MirroredX();
            }
        );
}
