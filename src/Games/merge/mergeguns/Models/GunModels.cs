namespace Fairground.Games.Merge.MergeGuns;

/// <summary>
/// The range's guns by type, the wheeled stand each rolls on, the firing line's mats, the safes that the bullets
/// crack, their sandbag plinths, the cut-out bandits and the berm at the far end.
/// </summary>
static class GunModels
{
    public const int Types = 3;

    public static readonly Colour Olive = Colour.Hex(0x6E7C3C);

    static readonly Colour[] Badges = [Palette.Sky, Palette.Orange, Palette.Red];

    public static Colour ColourOf(int type) => Badges[Math.Clamp(type, 1, Types) - 1];

    /// <summary>By type: the gun, how large it is drawn, and where its muzzle lies on the drawn gun.</summary>
    public static readonly (Mesh Mesh, float Size, Vector3 Muzzle)[] Gun =
    [
        (Held.Pistol, 2.9f, new(0, 0.17f, 0.46f)),
        (Guns.Revolver, 2.5f, new(0, 0.21f, 0.7f)),
        (Guns.SubmachineGun, 2.3f, new(0, 0.18f, 0.76f)),
    ];

    /// <summary>The little wheeled stand under a gun, from its grip down to the floor, which is 1.1 below.</summary>
    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Rod(Olive, new(0, -0.15f, 0), new(0, -0.85f, 0), 0.06f, 6);
            m.Box(Olive.Darker(0.15f), 0.5f, 0.1f, 0.7f, bevel: 0.04f).At(0, -0.9f, 0);
            m.Cylinder(Palette.Charcoal, 0.12f, 0.08f, 10)
                .Turned(0, 0, 90)
                .At(0.28f, -0.98f, 0.24f)
                .MirroredX()
                .Repeated(2, Axis.Back * 0.48f);
        });

    /// <summary>A firing point on the line: a painted square with a yellow border and a row of chevrons.</summary>
    public static Mesh Mat =>
        Model.Of(m =>
        {
            m.Box(Palette.Yellow, 1.3f, 0.04f, 1.3f).At(0, 0.02f, 0);
            m.Box(Olive.Darker(0.3f), 1.14f, 0.05f, 1.14f).At(0, 0.025f, 0);
            m.Extrusion(
                    Palette.Yellow,
                    [new(-0.3f, 0), new(0, 0.22f), new(0.3f, 0), new(0.3f, 0.1f), new(0, 0.32f), new(-0.3f, 0.1f)],
                    0.01f
                )
                .Turned(90, 0, 0)
                .At(0, 0.06f, -0.2f)
                .Repeated(2, Axis.Forward * 0.3f);
        });

    /// <summary>A steel safe with a dial, a handle and hinges, 1 wide and 1 tall, on y = 0, facing -z.</summary>
    public static Mesh Safe =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 1, 1, 0.8f, bevel: 0.07f).At(0, 0.5f, 0);
            m.Box(Palette.Silver, 0.8f, 0.8f, 0.04f, bevel: 0.03f).At(0, 0.5f, -0.41f);
            m.Cylinder(Palette.Charcoal, 0.14f, 0.05f, 12).Turned(90, 0, 0).At(0.1f, 0.56f, -0.44f);
            m.Cylinder(Palette.Gold, 0.05f, 0.06f, 8).Turned(90, 0, 0).At(0.1f, 0.56f, -0.47f);
            m.Rod(Palette.Gold, new(0.3f, 0.38f, -0.46f), new(0.3f, 0.62f, -0.46f), 0.025f, 5);
            m.Block(Palette.Charcoal, 0.06f, 0.14f, 0.06f).At(-0.42f, 0.25f, -0.42f).Repeated(2, Axis.Up * 0.5f);
            m.Box(Palette.Charcoal, 0.2f, 0.06f, 0.2f).At(0.38f, 0.03f, 0.3f).MirroredX().Repeated(2, Axis.Back * 0.6f);
        });

    /// <summary>Gold bars stacked on a safe: its decoration, which goes with it.</summary>
    public static Mesh Bars =>
        Model.Of(m =>
        {
            m.Box(Palette.Gold, 0.34f, 0.12f, 0.18f, bevel: 0.03f).At(-0.18f, 0.06f, 0).Repeated(3, Axis.Right * 0.18f);
            m.Box(Palette.Yellow, 0.34f, 0.12f, 0.18f, bevel: 0.03f)
                .At(-0.09f, 0.18f, 0)
                .Repeated(2, Axis.Right * 0.18f);
        });

    /// <summary>A plinth of sandbags, 1.8 wide, 0.8 high, on which a safe stands.</summary>
    public static Mesh Plinth =>
        Model.Of(m =>
        {
            m.Box(Palette.Tan, 0.58f, 0.28f, 0.42f, bevel: 0.12f)
                .At(-0.6f, 0.14f, -0.25f)
                .Repeated(3, Axis.Right * 0.6f)
                .Repeated(2, Axis.Forward * 0.5f);
            m.Box(Palette.Tan.Darker(0.08f), 0.58f, 0.28f, 0.42f, bevel: 0.12f)
                .At(-0.3f, 0.4f, -0.25f)
                .Repeated(2, Axis.Right * 0.6f)
                .Repeated(2, Axis.Forward * 0.5f);
            m.Box(Palette.Tan, 0.58f, 0.28f, 0.42f, bevel: 0.12f).At(-0.6f, 0.66f, 0).Repeated(3, Axis.Right * 0.6f);
        });

    /// <summary>A plywood bandit on a stand, with a painted mask and a bull's-eye on its chest, facing -z.</summary>
    public static Mesh Bandit =>
        Model.Of(m =>
        {
            m.Rod(Palette.Wood, new(-0.25f, 0, 0.2f), new(-0.2f, 0.9f, 0.02f), 0.04f, 5).MirroredX();
            m.Box(Palette.Bark, 0.7f, 0.06f, 0.4f).At(0, 0.03f, 0.1f);
            m.Box(Palette.Brick, 0.62f, 0.9f, 0.06f, bevel: 0.03f).At(0, 0.95f, 0);
            m.Box(Palette.Brick, 0.16f, 0.62f, 0.06f, bevel: 0.03f).Turned(0, 0, 12).At(0.38f, 1.05f, 0).MirroredX();
            m.Cylinder(Palette.Skin, 0.24f, 0.06f, 12).Turned(90, 0, 0).At(0, 1.62f, 0);
            m.Box(Palette.Ink, 0.44f, 0.1f, 0.02f).At(0, 1.66f, -0.04f);
            m.Cylinder(Palette.Ink, 0.28f, 0.05f, 10).Turned(90, 0, 0).At(0, 1.86f, 0);
            m.Disc(Palette.White, 0.22f, 14).Turned(-90, 0, 0).At(0, 1.02f, -0.035f);
            m.Disc(Palette.Red, 0.15f, 14).Turned(-90, 0, 0).At(0, 1.02f, -0.04f);
            m.Disc(Palette.White, 0.07f, 10).Turned(-90, 0, 0).At(0, 1.02f, -0.045f);
        });

    /// <summary>The berm at the far end: a bank of earth faced with two rows of sandbags, as wide as asked.</summary>
    public static Mesh Berm(float width) =>
        Model.Of(
            width,
            m =>
            {
                m.Box(Palette.Tan.Darker(0.25f), width + 1, 1.8f, 2.2f, bevel: 0.5f).At(0, 0.8f, 0.9f);
                var bags = (int)(width / 0.6f);
                m.Box(Palette.Tan, 0.56f, 0.3f, 0.4f, bevel: 0.12f)
                    .At(-width / 2 + 0.3f, 0.15f, -0.4f)
                    .Repeated(bags, Axis.Right * 0.6f);
                m.Box(Palette.Tan.Lighter(0.08f), 0.56f, 0.3f, 0.4f, bevel: 0.12f)
                    .At(-width / 2 + 0.6f, 0.43f, -0.4f)
                    .Repeated(bags - 1, Axis.Right * 0.6f);
                m.Box(Palette.Tan, 0.56f, 0.3f, 0.4f, bevel: 0.12f)
                    .At(-width / 2 + 0.3f, 0.71f, -0.4f)
                    .Repeated(bags, Axis.Right * 0.6f);
            }
        );

    /// <summary>A wall of sandbags along a side of the range, as long as asked, along z.</summary>
    public static Mesh SideWall(float length) =>
        Model.Of(
            length,
            m =>
            {
                var bags = (int)(length / 0.6f);
                m.Box(Palette.Tan, 0.4f, 0.3f, 0.56f, bevel: 0.12f)
                    .At(0, 0.15f, -length / 2 + 0.3f)
                    .Repeated(bags, Axis.Forward * 0.6f);
                m.Box(Palette.Tan.Darker(0.08f), 0.4f, 0.3f, 0.56f, bevel: 0.12f)
                    .At(0, 0.43f, -length / 2 + 0.6f)
                    .Repeated(bags - 1, Axis.Forward * 0.6f);
            }
        );

    /// <summary>A white line between two lanes, of that length.</summary>
    public static Mesh LaneLine(float length) =>
        Model.Of(length, m => m.Block(Palette.White, 0.06f, 0.02f, length).At(0, 0.01f, 0));

    /// <summary>The red line across the range, a little narrower than the floor's width.</summary>
    public static Mesh FiringLine(float width) =>
        Model.Of(width, m => m.Block(Palette.Red, width - 0.4f, 0.02f, 0.12f).At(0, 0.012f, 0));
}
