namespace Fairground.Games.Runners.Levelupmoney;

/// <summary>What the money pile is made of, the stands that offer more of it, and the banks along the lane.</summary>
static class PileModels
{
    /// <summary>How thick one bill of the pile is, so that each new one lies just on the last.</summary>
    public const float BillThickness = 0.0085f;

    /// <summary>How thick a bar or a stone of the pile is.</summary>
    public const float PieceThickness = 0.15f;

    public static readonly Colour Ruby = Palette.Red.Mixed(Palette.Magenta, 0.25f);
    public static readonly Colour Diamond = Palette.Sky.Lighter(0.35f);

    // The items of the pile hang below their origin, which is their top: the top of the pile is then the height of
    // the item last stacked, and the next one, made that far above it, lies just on it.

    /// <summary>A single bill lying flat, 0.8 by 0.45, its long side along x.</summary>
    public static Mesh Bill =>
        Model.Of(m =>
        {
            m.Block(Palette.Leaf.Darker(0.05f), 0.8f, BillThickness, 0.45f).At(0, -BillThickness / 2, 0);
            m.Sheet(Palette.Green.Lighter(0.35f), 0.72f, 0.37f).At(0, 0.001f, 0);
            m.Disc(Palette.Leaf, 0.09f, 7).At(-0.17f, 0.002f, 0);
            m.Sheet(Palette.Cream, 0.12f, 0.45f).At(0.12f, 0.002f, 0);
        });

    /// <summary>A gold bar lying along z, 0.3 by 0.15 by 0.55, narrowing to its stamped top.</summary>
    public static Mesh GoldBar => Model.Of(m => m.Add(Props.GoldBar()).At(0, -PieceThickness, 0));

    /// <summary>A cut stone lying on its flat back, 0.15 high, its facets catching the light.</summary>
    public static Mesh Stone(Colour colour, int sides, float stretch) =>
        Model.Of(
            (colour, sides, stretch),
            (m, key) =>
            {
                Vector2[] cut =
                [
                    new(0, 0),
                    new(0.17f, 0),
                    new(0.22f, 0.06f),
                    new(0.16f, PieceThickness),
                    new(0, PieceThickness),
                ];
                m.Lathe(key.colour, cut, key.sides)
                    .Scaled(1, 1, key.stretch)
                    .Faceted(point =>
                    {
                        var around = MathF.Atan2(point.Z, point.X) / MathF.Tau * key.sides;
                        var shine = (int)MathF.Floor(around + key.sides) % 2 == 0 ? 0.2f : 0;
                        return point.Y > 0.14f ? key.colour.Lighter(0.3f + shine) : key.colour.Darker(0.1f - shine);
                    })
                    .At(0, -PieceThickness, 0);
                m.Patch(Palette.White, Outline.Star(4, 0.06f, 0.018f)).At(-0.04f, 0.004f, 0.03f);
            }
        );

    public static Mesh RubyStone => Stone(Ruby, 6, 1.3f);

    public static Mesh DiamondStone => Stone(Diamond, 8, 1);

    /// <summary>
    /// The carrying frame that the pile stands on, worn on the back: a board with its top at y = 0, a rest rising at
    /// its front edge against the back, and two straps that reach forward over the shoulders.
    /// </summary>
    public static Mesh Board =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.66f, 0.08f, 1, bevel: 0.03f).At(0, -0.04f, 0);
            m.Block(Palette.Bark, 0.04f, 0.05f, 1).At(0.33f, 0.02f, 0).MirroredX();
            m.Box(Palette.Wood.Darker(0.1f), 0.6f, 0.55f, 0.06f, bevel: 0.02f).At(0, 0.2f, 0.5f);
            m.Block(Palette.Charcoal, 0.07f, 0.05f, 0.42f).Turned(-20, 0, 0).At(0.2f, 0.5f, 0.7f).MirroredX();
        });

    /// <summary>A stand of one type of goods, to knee height, with so many of them on show.</summary>
    public static Mesh Stand(int type, int shown) =>
        Model.Of(
            (type, shown),
            (m, key) =>
            {
                m.Cylinder(Palette.White, 0.62f, 0.3f, 12, bevel: 0.04f);
                m.Cylinder(Palette.Gold, 0.64f, 0.05f, 12).At(0, 0.25f, 0);
                for (var i = 0; i < key.shown; i++)
                {
                    var (x, z) = ((i % 2 - 0.5f) * (key.shown > 1 ? 0.5f : 0), (i / 2 % 2 - 0.5f) * 0.4f);
                    var at = new Vector3(x, 0.3f + PieceThickness, key.shown > 2 ? z : 0);
                    Goods(m, key.type, at, i * 23 - 10);
                }
            }
        );

    static void Goods(Model m, int type, Vector3 at, float yaw)
    {
        switch (type)
        {
            case levelupmoneyMoney.Bills:
                m.Add(Props.BillStack()).Scaled(0.6f).Turned(0, 90 + yaw, 0).At(at - Axis.Up * PieceThickness);
                break;
            case levelupmoneyMoney.Gold:
                m.Add(GoldBar).Turned(0, yaw, 0).At(at);
                break;
            default:
                m.Add(type == levelupmoneyMoney.Rubies ? RubyStone : DiamondStone).Turned(0, yaw, 0).At(at);
                break;
        }
    }

    /// <summary>A small bank: steps, four columns under a pediment, and a gold coin on its face.</summary>
    public static Mesh Bank(Colour walls) =>
        Model.Of(
            walls,
            (m, colour) =>
            {
                m.Box(Palette.Stone, 6.4f, 0.5f, 4.4f).At(0, 0.25f, 0);
                m.Box(Palette.Silver, 6, 0.3f, 4).At(0, 0.65f, 0);
                m.Box(colour, 5.2f, 3.6f, 3.2f).At(-0, 2.6f, -0.3f);
                m.Cylinder(Palette.White, 0.28f, 3.4f, 8).At(-2.1f, 0.8f, 1.6f).Repeated(4, Axis.Right * 1.4f);
                m.Box(Palette.White, 6, 0.5f, 4).At(0, 4.45f, 0);
                m.Gable(Palette.Cloud, 6, 1.2f, 4).At(0, 5.3f, 0);
                m.Add(Props.Coin()).Scaled(1.8f).At(0, 4.4f, 2.05f);
                m.Box(Palette.Bark, 1.1f, 2, 0.1f).At(0, 1.8f, 1.32f);
            }
        );
}
