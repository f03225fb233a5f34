namespace Fairground.Games.Toys.Bitcoin;

/// <summary>The coin, the pickaxe on its arm, the rig with its fans, and its battery.</summary>
static class MiningModels
{
    /// <summary>A thick gold coin standing on its edge and facing the camera, 6 across, its middle at the origin.</summary>
    public static Mesh Coin =>
        Model.Of(m =>
        {
            m.Extrusion(Palette.Gold, Outline.Circle(3, 28), 0.6f);
            m.Extrusion(Palette.Yellow, Outline.Circle(2.55f, 28), 0.64f);
            m.Group(Letter).At(0, 0, -0.34f);
            m.Group(Letter).Turned(0, 180, 0).At(0, 0, 0.34f);
            // Notches round the edge, as a minted coin has.
            m.Block(Palette.Gold.Darker(0.12f), 0.16f, 0.3f, 0.62f).At(0, 2.9f, 0).Ringed(24, Axis.Forward);
        });

    /// <summary>The raised letter on a face: a stem, three bars and two round lobes, with a tick above and below.</summary>
    static void Letter(Model m)
    {
        var ink = Palette.Orange.Darker(0.05f);
        m.Box(ink, 0.42f, 2.6f, 0.12f, bevel: 0.05f).At(-0.55f, 0, 0);
        m.Box(ink, 1.2f, 0.38f, 0.12f, bevel: 0.05f).At(-0.05f, 1.11f, 0);
        m.Box(ink, 1.3f, 0.36f, 0.12f, bevel: 0.05f).At(0, 0, 0);
        m.Box(ink, 1.35f, 0.38f, 0.12f, bevel: 0.05f).At(0.02f, -1.11f, 0);
        m.Box(ink, 0.4f, 0.9f, 0.12f, bevel: 0.14f).At(0.6f, 0.56f, 0);
        m.Box(ink, 0.44f, 1.0f, 0.12f, bevel: 0.16f).At(0.7f, -0.55f, 0);
        m.Box(ink, 0.16f, 0.4f, 0.12f, bevel: 0.04f).At(-0.4f, 1.45f, 0).Repeated(2, Axis.Right * 0.42f);
        m.Box(ink, 0.16f, 0.4f, 0.12f, bevel: 0.04f).At(-0.4f, -1.45f, 0).Repeated(2, Axis.Right * 0.42f);
    }

    /// <summary>
    /// A pickaxe held at its grip, at the origin, in the pose in which it strikes: the handle along -x and the head
    /// across its end, the point down.
    /// </summary>
    public static Mesh Pickaxe =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Wood, 0.055f, 1.15f, 8).Turned(0, 0, 90).At(-0.55f, 0, 0);
            m.Cylinder(Palette.Red, 0.07f, 0.3f, 8).Turned(0, 0, 90).At(-0.05f, 0, 0);
            m.Box(Palette.Slate, 0.2f, 0.24f, 0.18f, bevel: 0.04f).At(-1.1f, 0, 0);
            m.Cone(Palette.Silver, 0.085f, 0.5f, topRadius: 0.01f, sides: 8).Turned(180, 0, 0).At(-1.1f, -0.1f, 0);
            m.Cone(Palette.Silver, 0.075f, 0.34f, topRadius: 0.015f, sides: 8).At(-1.1f, 0.1f, 0);
        });

    /// <summary>The pickaxe's stand: a post on a foot, with a hub at its top, 2.2 high.</summary>
    public static Mesh Arm =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 0.7f, 0.14f, 0.6f, bevel: 0.05f).At(0, 0.07f, 0);
            m.Box(Palette.Orange, 0.16f, 2.1f, 0.16f, bevel: 0.04f).At(0, 1.12f, 0);
            m.Cylinder(Palette.Silver, 0.16f, 0.16f, 12).Turned(90, 0, 0).At(0, 2.2f, -0.08f);
            m.Block(Palette.Ink, 0.3f, 0.08f, 0.02f).At(0, 0.5f, -0.09f).Repeated(4, Axis.Up * 0.35f);
        });

    /// <summary>
    /// The rig: a dark cabinet 3.6 wide and 2.6 high on y = 0, its front toward -z, with three fan housings in a row
    /// and a vent on top. The blades are apart, for the fans to turn.
    /// </summary>
    public static Mesh Rig =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 3.6f, 2.4f, 1.1f, bevel: 0.1f).At(0, 1.3f, 0);
            m.Box(Palette.Slate, 3.8f, 0.2f, 1.2f, bevel: 0.05f).At(0, 0.1f, 0);
            foreach (var x in FanSpots)
            {
                m.Box(Palette.Slate, 0.98f, 0.98f, 0.08f, bevel: 0.06f).At(x, FanHeight, -0.56f);
                m.Cylinder(Palette.Ink, 0.44f, 0.02f, 16).Turned(90, 0, 0).At(x, FanHeight, -0.6f);
            }
            for (var i = 0; i < 8; i++)
                m.Block(i % 3 == 0 ? Palette.Lime : Palette.Sky, 0.12f, 0.05f, 0.02f)
                    .At(-1.5f + i * 0.16f, 2.25f, -0.56f);
            m.Block(Palette.Slate, 3.2f, 0.05f, 0.02f).At(0, 0.45f, -0.56f).Repeated(2, Axis.Up * 0.12f);
            m.Cylinder(Palette.Silver, 0.26f, 0.5f, 12).At(1.2f, 2.6f, 0.1f);
            m.Cylinder(Palette.Slate, 0.3f, 0.08f, 12).At(1.2f, 2.87f, 0.1f);
        });

    public const float FanHeight = 1.35f;
    public static readonly float[] FanSpots = [-1.15f, 0, 1.15f];

    /// <summary>Where the smoke leaves the vent, from the rig's foot.</summary>
    public static readonly Vector3 VentTop = new(1.2f, 2.95f, 0.1f);

    /// <summary>Five swept blades round a hub, facing -z.</summary>
    public static Mesh Blades =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.11f, 0.06f, 10).Turned(90, 0, 0);
            m.Box(Palette.Cloud, 0.16f, 0.34f, 0.03f, bevel: 0.015f)
                .Turned(0, 0, 14)
                .At(0.02f, 0.24f, 0)
                .Ringed(5, Axis.Forward);
        });

    /// <summary>The cable from the battery's foot, along the floor and into the front of the rig behind it.</summary>
    public static Mesh Cable =>
        Model.Of(m =>
        {
            m.Rod(Palette.Ink, new(0, 0.05f, 0.3f), new(0, 0.05f, 0.72f), 0.05f);
            m.Rod(Palette.Ink, new(0, 0.05f, 0.72f), new(0, 0.55f, 0.72f), 0.05f);
            m.Box(Palette.Red, 0.18f, 0.22f, 0.1f, bevel: 0.03f).At(0, 0.6f, 0.7f);
        });

    /// <summary>A flat flame, yellow inside orange, facing -z, for the heat gauge.</summary>
    public static Mesh Flame =>
        Model.Of(m =>
        {
            m.Extrusion(Palette.Orange, Tongue(1), 0.1f);
            m.Extrusion(Palette.Yellow, Tongue(0.55f), 0.1f).At(0, -0.05f, -0.06f);
        });

    /// <summary>A flame's outline, pointed at the top and round at the foot, of that height.</summary>
    static Vector2[] Tongue(float height)
    {
        (float X, float Y)[] right = [(0.24f, 0.72f), (0.4f, 0.45f), (0.44f, 0.2f), (0.36f, 0.02f), (0.17f, -0.08f)];
        return
        [
            new(0, height),
            .. right.Select(at => new Vector2(at.X, at.Y) * height),
            new(0, -0.11f * height),
            .. right.Reverse().Select(at => new Vector2(-at.X, at.Y) * height),
        ];
    }

    /// <summary>A big battery standing on end, 1.3 high, its charge band and plus sign toward -z.</summary>
    public static Mesh Battery =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 0.8f, 0.1f, 0.8f, bevel: 0.03f).At(0, 0.05f, 0);
            m.Cylinder(Palette.Ink, 0.34f, 1.1f, 14, bevel: 0.04f).At(0, 0.65f, 0);
            m.Cylinder(Palette.Lime, 0.35f, 0.42f, 14).At(0, 0.9f, 0);
            m.Cylinder(Palette.Silver, 0.12f, 0.14f, 10).At(0, 1.25f, 0);
            m.Box(Palette.White, 0.2f, 0.06f, 0.02f).At(0, 0.9f, -0.355f);
            m.Box(Palette.White, 0.06f, 0.2f, 0.02f).At(0, 0.9f, -0.355f);
            m.Box(Palette.White, 0.16f, 0.05f, 0.02f).At(0, 0.45f, -0.345f);
        });

    /// <summary>The projector under the coin: a squat drum with a dark rim.</summary>
    public static Mesh Projector =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.55f, 0.4f, 14, bevel: 0.05f).At(0, 0.2f, 0);
            m.Cylinder(Palette.Charcoal, 0.42f, 0.08f, 14).At(0, 0.44f, 0);
        });

    /// <summary>The projector's light, a yellow disc on its top.</summary>
    public static Mesh ProjectorLight => Model.Of(m => m.Disc(Palette.Yellow, 0.34f, 14).At(0, 0.49f, 0));
}
