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

    /// <summary>A smooth dome of cash at full size, with bills lying about its slopes.</summary>
    public static Mesh Heap =>
        Model.Of(m =>
        {
            var (r, h) = (Mound.Radius, Mound.Height);
            var profile = Enumerable
                .Range(0, 7)
                .Select(i => 1 - i / 6f)
                .Select(share => new Vector2(share * r, h * (1 - share * share)))
                .ToArray();
            m.Lathe(Palette.Green.Darker(0.05f), profile, 14)
                .Faceted(point => Palette.Green.Darker(0.12f * MathF.Sin(point.X * 9 + point.Z * 7)));
            for (var i = 0; i < 28; i++)
            {
                var share = 0.15f + (i * 7 % 10) / 12f;
                var bearing = i * 137.5f;
                var slope = float.RadiansToDegrees(MathF.Atan(2 * h * share / r));
                var at = new Vector3(
                    MathF.Cos(float.DegreesToRadians(bearing)) * share * r,
                    h * (1 - share * share) + 0.02f,
                    MathF.Sin(float.DegreesToRadians(bearing)) * share * r
                );
                m.Add(Props.Bill()).Turned(slope, 90 - bearing + i * 23 % 40 - 20, 0).At(at);
            }
        });
}
