namespace Fairground.Games.Combat.MergeArmy;

/// <summary>What the commander's march needs beyond the kit: a shield, the marks of the fallen, the wagon and the camp.</summary>
static class CommanderModels
{
    /// <summary>A round shield for the left hand, its face outward along -x.</summary>
    public static Mesh Shield =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Wood, 0.3f, 0.06f, 12).Turned(0, 0, 90);
            m.Torus(Palette.Silver, 0.3f, 0.035f, 12, 4).Turned(0, 0, 90);
            m.Dome(Palette.Gold, 0.09f, 6).Turned(0, 0, 90).At(-0.03f, 0, 0);
            m.Block(Palette.Blue, 0.02f, 0.44f, 0.1f).At(-0.035f, 0, 0);
        });

    /// <summary>A splash on the ground where a soldier fell, in its team's colour.</summary>
    public static Mesh Splash(Colour team) =>
        Model.Of(
            (team, "splash"),
            m =>
            {
                m.Disc(team.Darker(0.3f), 0.45f, 9);
                m.Disc(team.Darker(0.15f), 0.18f, 7).At(0.45f, 0.005f, 0.22f);
                m.Disc(team.Darker(0.15f), 0.12f, 6).At(-0.4f, 0.005f, -0.28f);
            }
        );

    /// <summary>A wooden cart with a banner, on which the staged recruits ride behind the army.</summary>
    public static Mesh Wagon =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 3, 0.22f, 1.5f, bevel: 0.05f).At(0, 0.5f, 0);
            m.Box(Palette.Bark, 3.1f, 0.3f, 0.1f, bevel: 0.03f).At(0, 0.72f, 0.72f).MirroredZ();
            foreach (var x in (float[])[-1.1f, 1.1f])
            {
                m.Cylinder(Palette.Bark, 0.4f, 0.12f, 12).Turned(0, 0, 90).At(x, 0.4f, 0.78f).MirroredZ();
                m.Cylinder(Palette.Gold, 0.12f, 0.16f, 8).Turned(0, 0, 90).At(x, 0.4f, 0.78f).MirroredZ();
            }
            m.Rod(Palette.Bark, new(1.45f, 0.5f, -0.6f), new(1.45f, 2.6f, -0.6f), 0.05f);
            m.Box(Palette.Blue, 0.04f, 0.7f, 0.9f).At(1.45f, 2.2f, -0.15f);
            m.Sheet(Palette.Gold, 0.3f, 0.3f).Turned(0, 0, 90).At(1.42f, 2.2f, -0.15f);
        });

    /// <summary>The enemies' camp across the road's end: a palisade of stakes with a gateway and two towers.</summary>
    public static Mesh Camp(float gateway, float width) =>
        Model.Of(
            (gateway, width, "camp"),
            m =>
            {
                var half = gateway / 2;
                for (var x = half + 0.25f; x < width / 2; x += 0.5f)
                {
                    var height = 2.2f + 0.25f * MathF.Sin(x * 3.1f);
                    m.Cylinder(Palette.Bark.Lighter(0.1f), 0.24f, height, 6).At(x, 0, 0).MirroredX();
                    m.Cone(Palette.Bark, 0.24f, 0.4f, 0, 6).At(x, height, 0).MirroredX();
                }
                m.Box(Palette.Bark.Darker(0.1f), width, 0.2f, 0.2f).At(0, 1.4f, -0.3f);
                foreach (var side in (float[])[-1, 1])
                {
                    var x = side * (half + 0.6f);
                    m.Box(Palette.Stone, 1.3f, 3.8f, 1.3f, bevel: 0.08f).At(x, 0, -0.2f);
                    m.Box(Palette.Stone.Lighter(0.15f), 1.6f, 0.35f, 1.6f, bevel: 0.05f).At(x, 3.8f, -0.2f);
                    m.Rod(Palette.Bark, new(x, 4.1f, -0.2f), new(x, 5.6f, -0.2f), 0.05f);
                    m.Box(Palette.Red, 0.9f, 0.55f, 0.04f).At(x + side * 0.45f, 5.0f, -0.2f);
                }
                m.Box(Palette.Red, gateway + 1.2f, 0.5f, 0.08f, bevel: 0.03f).At(0, 3.2f, -0.2f);
            }
        );
}
