namespace Fairground.Games.Toys.ChainHook;

/// <summary>The steel gantry, its chains, hooks and money bags, and the heap of cash under them.</summary>
public static class HookModels
{
    public const float GantryHeight = 7.2f;
    public const float GantrySpan = 6.2f;

    /// <summary>A yellow steel gantry: two lattice posts on concrete feet and a beam across their tops.</summary>
    public static Mesh Gantry =>
        Model.Of(m =>
        {
            var steel = Palette.Yellow.Darker(0.05f);
            foreach (var side in new[] { -1, 1 })
            {
                var x = side * GantrySpan / 2;
                m.Box(Palette.Stone, 1, 0.4f, 1, bevel: 0.06f).At(x, 0.2f, 0);
                foreach (var (dx, dz) in new[] { (-0.22f, -0.22f), (0.22f, -0.22f), (-0.22f, 0.22f), (0.22f, 0.22f) })
                    m.Box(steel, 0.1f, GantryHeight - 0.4f, 0.1f, bevel: 0.02f).At(x + dx, GantryHeight / 2 + 0.2f, dz);
                for (var rung = 0; rung < 7; rung++)
                {
                    var (low, high) = (0.4f + rung * 0.96f, 0.4f + (rung + 1) * 0.96f);
                    m.Rod(steel.Darker(0.1f), new(x - 0.22f, low, -0.22f), new(x + 0.22f, high, -0.22f), 0.035f, 4);
                    m.Rod(steel.Darker(0.1f), new(x - 0.22f, low, 0.22f), new(x + 0.22f, high, 0.22f), 0.035f, 4);
                }
            }
            m.Box(steel, GantrySpan + 0.9f, 0.5f, 0.6f, bevel: 0.05f).At(0, GantryHeight + 0.2f, 0);
            m.Block(Palette.Charcoal, GantrySpan + 0.92f, 0.1f, 0.62f).At(0, GantryHeight + 0.3f, 0);
            foreach (var x in new[] { -2.4f, -1.2f, 0, 1.2f, 2.4f })
                m.Block(Palette.Charcoal, 0.5f, 0.12f, 0.62f).At(x, GantryHeight + 0.2f, 0);
        });

    /// <summary>A chain of steel links hanging down from y = 0 over a length.</summary>
    public static Mesh Chain(float length) =>
        Model.Of(
            length,
            (m, reach) =>
            {
                const float Link = 0.16f;
                var links = (int)(reach / Link);
                for (var i = 0; i < links; i++)
                    m.Torus(Palette.Silver, 0.07f, 0.022f, 8, 4)
                        .Scaled(1, 1.6f, 1)
                        .Turned(90, i % 2 * 90, 0)
                        .At(0, -Link / 2 - i * Link, 0);
            }
        );

    /// <summary>A crane hook hanging from its eye at y = 0, with a money bag hung upside down on it, mouth down.</summary>
    public static Mesh HookAndBag =>
        Model.Of(m =>
        {
            var steel = Palette.Charcoal.Lighter(0.15f);
            m.Torus(steel, 0.1f, 0.03f, 8, 4).Turned(90, 0, 0).At(0, -0.1f, 0);
            m.Box(Palette.Red, 0.34f, 0.3f, 0.22f, bevel: 0.05f).At(0, -0.33f, 0);
            m.Rod(steel, new(0, -0.45f, 0), new(0, -0.65f, 0), 0.05f, 6);
            var arc = Outline.Arc(0.16f, new(0.16f, -0.8f), 180, 360 + 20, 6);
            for (var i = 1; i < arc.Length; i++)
                m.Rod(steel, new(arc[i - 1].X - 0.16f, arc[i - 1].Y, 0), new(arc[i].X - 0.16f, arc[i].Y, 0), 0.05f, 6);
            m.Add(Props.Sack(Palette.Tan)).Scaled(1.7f).Turned(180, 0, 0).At(0, -0.72f, 0);
        });

    /// <summary>Where the bag's mouth lies under the hook's eye: the bills pour from there.</summary>
    public static readonly Vector3 Mouth = new(0, -2.4f, 0);

    /// <summary>
    /// A smooth dome of cash at full size: loose bills lie over it two and three deep at all angles, with banded
    /// bundles and a few gold coins about its foot.
    /// </summary>
    public static Mesh Heap =>
        Model.Of(m =>
        {
            const int Bills = 64;
            var (r, h) = (Mound.Radius, Mound.Height);
            var profile = Enumerable
                .Range(0, 7)
                .Select(i => 1 - i / 6f)
                .Select(share => new Vector2(share * r, h * (1 - share * share)))
                .ToArray();
            m.Lathe(Palette.Green.Lighter(0.1f), profile, 14)
                .Faceted(point => Palette.Green.Lighter(0.25f).Darker(0.1f * MathF.Sin(point.X * 9 + point.Z * 7)));
            var (bill, bundle, coin) = (LooseBill, Props.BillStack(), Props.Coin());
            for (var i = 0; i < Bills; i++)
            {
                var share = MathF.Sqrt((i + 0.5f) / Bills) * 0.97f;
                Lay(bill, share, i * 137.5f, i * 53 % 70 - 35, 0.02f + i % 3 * 0.012f);
            }
            for (var i = 0; i < 4; i++)
                Lay(bundle, 0.9f, i * 90 + 20, i * 31 % 50 - 25, -0.06f);
            for (var i = 0; i < 3; i++)
                Lay(coin, 0.96f, i * 120 + 65, 0, 0, size: 0.3f);

            // Lays a thing on the dome's slope at a share of its radius and a bearing, turned about its own up.
            void Lay(Mesh thing, float share, float bearing, float twist, float lift, float size = 1)
            {
                var slope = float.RadiansToDegrees(MathF.Atan(2 * h * share / r));
                var way = float.DegreesToRadians(bearing);
                var at = new Vector3(
                    MathF.Cos(way) * share * r,
                    h * (1 - share * share) + lift,
                    MathF.Sin(way) * share * r
                );
                m.Add(thing).Scaled(size).Turned(slope, 90 - bearing + twist, 0).At(at);
            }
        });

    /// <summary>
    /// A bill as the heap wears it, among dozens: its face, frame and field laid side by side in one layer, so that no
    /// part of it is drawn twice, and none of a whole bill's edges.
    /// </summary>
    static Mesh LooseBill => Model.Of(BillFace);

    static void BillFace(Model m)
    {
        var face = Palette.Green.Lighter(0.45f);
        Vector2[] outer = Outline.RoundedBox(0.8f, 0.45f, 0.02f, 1),
            frame = Outline.RoundedBox(0.7f, 0.35f, 0.02f, 1),
            inner = Outline.RoundedBox(0.64f, 0.29f, 0.02f, 1);
        m.Band(face, outer, frame);
        m.Band(Palette.Leaf, frame, inner);
        m.Patch(face.Lighter(0.15f), inner);
        m.Disc(Palette.Leaf.Darker(0.1f), 0.1f, 6).At(-0.16f, 0.003f, 0);
    }

    /// <summary>
    /// A guards' hut, 1.7 by 2.7 by 1.7, facing +z: white walls glazed all round, a door, a navy roof that overhangs
    /// and a lamp on top.
    /// </summary>
    public static Mesh GuardHut =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 1.5f, 2.3f, 1.5f, bevel: 0.05f).At(0, 1.15f, 0);
            m.Block(Palette.Slate, 1.54f, 0.35f, 1.54f).At(0, 0.17f, 0);
            m.Block(Palette.Water, 1.52f, 0.7f, 1.1f).At(0, 1.55f, 0);
            m.Block(Palette.Water, 1.1f, 0.7f, 1.52f).At(0, 1.55f, 0);
            m.Block(Palette.Navy, 0.55f, 1.7f, 0.04f).At(-0.35f, 0.95f, 0.76f);
            m.Box(Palette.Navy, 1.9f, 0.2f, 1.9f, bevel: 0.04f).At(0, 2.4f, 0);
            m.Cylinder(Palette.Charcoal, 0.1f, 0.2f, 6).At(0, 2.5f, 0);
            m.Sphere(Palette.Orange, 0.12f, 6).At(0, 2.75f, 0);
        });

    /// <summary>A barrier arm at a gate, striped red and white, on a post: 3.4 long along +x.</summary>
    public static Mesh Barrier =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 0.4f, 1.1f, 0.4f, bevel: 0.04f).At(0, 0.55f, 0);
            for (var i = 0; i < 6; i++)
                m.Block(i % 2 == 0 ? Palette.Red : Palette.White, 0.5f, 0.14f, 0.12f).At(0.45f + i * 0.5f, 0.95f, 0);
        });

    /// <summary>A loading bay painted on the paving round a heap: a yellow square 3.2 across with its corners marked.</summary>
    public static Mesh Bay =>
        Model.Of(m =>
        {
            const float Side = 3.2f;
            m.Sheet(Palette.Yellow, Side, 0.12f).At(0, 0, Side / 2).MirroredZ();
            m.Sheet(Palette.Yellow, 0.12f, Side).At(Side / 2, 0, 0).MirroredX();
            m.Sheet(Palette.Yellow, 0.5f, 0.5f).At(Side / 2 - 0.25f, 0.001f, Side / 2 - 0.25f).MirroredX().MirroredZ();
        });
}
