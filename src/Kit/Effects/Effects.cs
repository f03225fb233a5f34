namespace Fairground.Kit;

/// <summary>
/// Fresh emitters, to be placed with <see cref="EffectPlacing"/>. At size 1 each suits a person; the size scales
/// lengths, speeds and gravity alike. Exhaust, dust, glitter and fire keep going; the others go off once per showing.
/// </summary>
public static class Effects
{
    internal static readonly Colour[] PartyColours =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Lime,
        Palette.Water,
        Palette.Purple,
        Palette.Pink,
    ];

    /// <summary>A soft cloud of three smooth lobes, paler on top, that reads as round from any side.</summary>
    static Mesh Puff =>
        Model.Of(m =>
        {
            m.Sphere(Palette.White, 0.42f, sides: 10).At(0, 0.02f, 0);
            m.Sphere(Palette.White, 0.3f, sides: 9).At(0.26f, -0.06f, 0.08f);
            m.Sphere(Palette.White, 0.28f, sides: 9).At(-0.22f, -0.04f, -0.12f);
            m.Sphere(Palette.White, 0.26f, sides: 9).At(0.04f, 0.2f, 0.2f);
        });

    /// <summary>A round drop that is drawn out a little along its flight.</summary>
    static Mesh Drop => Model.Of(m => m.Sphere(Palette.White, 0.5f, sides: 9).Scaled(0.85f, 1.15f, 0.85f));

    /// <summary>A soft, flattened flake: a crumb, a leaf or a shaving in flight.</summary>
    static Mesh Chip => Model.Of(m => m.Sphere(Palette.White, 0.5f, sides: 8).Scaled(1, 0.42f, 0.78f));
    static Mesh Paper => Model.Of(m => m.Sheet(Palette.White, 1, 0.6f).Ringed(2, Axis.Right));

    static Mesh Star => Model.Of(m => m.Patch(Palette.White, Outline.Star(4, 0.5f, 0.17f)).Ringed(4, Axis.Right));

    /// <summary>A party popper at one point. For a win, see <see cref="EffectPlacing.WinConfetti"/>.</summary>
    public static Emitter Confetti(float size = 1) =>
        new(Paper)
        {
            Colours = PartyColours,
            Burst = 80,
            StartSpeed = 15 * size,
            Spread = 42,
            Life = 2,
            Size = 0.4f * size,
            Variety = 0.5f,
            Gravity = 7 * size,
            Drag = 2.6f,
            Spin = 520,
            Glows = true,
        };

    /// <summary>One puff, for a thing that appears, vanishes or lands.</summary>
    public static Emitter Smoke(float size = 1) =>
        new(Puff)
        {
            Colours = [Palette.White, Palette.Cloud],
            Burst = 12,
            StartSpeed = 4.5f * size,
            Spread = 100,
            Radius = 0.25f * size,
            Life = 0.75f,
            Size = 0.95f * size,
            Gravity = -3 * size,
            Drag = 4.5f,
            Puffs = 0.35f,
            Opacity = 0.85f,
        };

    /// <summary>Steady smoke from a pipe or a chimney.</summary>
    public static Emitter Exhaust(float size = 1) =>
        new(Puff)
        {
            Colours = [Palette.White, Palette.Cloud, Palette.Silver],
            Rate = 8,
            StartSpeed = 1.8f * size,
            Spread = 16,
            Life = 1.2f,
            Size = 0.5f * size,
            Gravity = -0.6f * size,
            Drag = 0.8f,
            Puffs = 0.3f,
            Opacity = 0.7f,
        };

    /// <summary>A steady low trail, for wheels and feet.</summary>
    public static Emitter Dust(float size = 1) =>
        new(Puff)
        {
            Colours = [Palette.Sand, Palette.Cream],
            Rate = 16,
            StartSpeed = 1.4f * size,
            Spread = 75,
            Radius = 0.25f * size,
            Life = 0.6f,
            Size = 0.5f * size,
            Drag = 2,
            Puffs = 0.3f,
            Opacity = 0.65f,
        };

    /// <summary>A flash of stars, for a pickup or an upgrade.</summary>
    public static Emitter Sparkle(float size = 1) =>
        new(Star)
        {
            Colours = [Palette.White, Palette.Yellow, Palette.Gold],
            Burst = 16,
            StartSpeed = 6 * size,
            Spread = 115,
            Radius = 0.2f * size,
            Life = 0.75f,
            Size = 0.7f * size,
            Gravity = -1.5f * size,
            Drag = 3.5f,
            Spin = 240,
            Glows = true,
        };

    /// <summary>Steady twinkling round something precious.</summary>
    public static Emitter Glitter(float size = 1)
    {
        var stars = Sparkle(0.7f * size);
        (stars.Burst, stars.Rate, stars.StartSpeed, stars.Radius) = (0, 9, size, 0.9f * size);
        return stars;
    }

    public static Emitter Splash(float size = 1) =>
        new(Drop)
        {
            Colours = [Palette.White, Palette.Glass, Palette.Sky],
            Burst = 26,
            StartSpeed = 7.5f * size,
            Spread = 32,
            Radius = 0.35f * size,
            Life = 0.85f,
            Size = 0.4f * size,
            Gravity = 17 * size,
            Puffs = 0.5f,
            Opacity = 0.8f,
        };

    /// <summary>Flying bits in shades of one colour: chips, leaves, crumbs.</summary>
    public static Emitter Burst(Colour colour, float size = 1, int count = 16) =>
        new(Chip)
        {
            Colours = [colour, colour.Lighter(0.25f), colour.Darker(0.15f)],
            Burst = count,
            StartSpeed = 7 * size,
            Spread = 55,
            Radius = 0.2f * size,
            Life = 0.8f,
            Size = 0.36f * size,
            Gravity = 16 * size,
            Spin = 480,
            Puffs = 0.6f,
            Opacity = 0.95f,
        };

    public static Emitter Fire(float size = 1) =>
        new(Puff)
        {
            Colours = [Palette.Yellow, Palette.Gold, Palette.Orange, Palette.Orange, Palette.Red],
            Rate = 36,
            StartSpeed = 1.2f * size,
            Spread = 14,
            Radius = 0.3f * size,
            Life = 0.7f,
            Size = 0.75f * size,
            Gravity = -4 * size,
            Spin = 120,
            Glows = true,
            Puffs = 0.45f,
            Opacity = 0.9f,
        };

    /// <summary>A few coins, or other pieces, that leap up where something is paid.</summary>
    public static Emitter Money(Mesh? piece = null) =>
        new(piece ?? Props.Coin())
        {
            Burst = 5,
            StartSpeed = 7,
            Spread = 35,
            Radius = 0.3f,
            Life = 0.9f,
            Size = 1,
            Gravity = 12,
            Spin = 300,
        };
}
