namespace Fairground.Kit;

/// <summary>
/// Chunky standing numerals, 0 to 9, for games whose pieces are numbers: bevelled bars on a darker backing, one unit
/// tall, standing on y = 0 and facing +z: turn one about to face a camera that looks along +z.
/// </summary>
public static class Digits
{
    const float Height = 1;
    const float Width = 0.62f;
    const float Bar = 0.2f;
    const float Depth = 0.26f;
    const float Rim = 0.05f;

    /// <summary>The bars that each numeral lights: top, upper right, lower right, bottom, lower left, upper left, middle.</summary>
    static readonly string[] Lit =
    [
        "abcdef",
        "bc",
        "abdeg",
        "abcdg",
        "bcfg",
        "acdfg",
        "acdefg",
        "abc",
        "abcdefg",
        "abcdfg",
    ];

    /// <summary>The numeral of that digit, 0 to 9, in that colour.</summary>
    public static Mesh Digit(int digit, Colour colour) =>
        Model.Of(
            (Math.Clamp(digit, 0, 9), colour),
            (m, key) =>
            {
                m.Group(numeral =>
                    {
                        Bars(numeral, key.Item1, key.Item2, 0, 0);
                        Bars(numeral, key.Item1, key.Item2.Darker(0.4f), Rim, Depth * 0.5f);
                    })
                    .Turned(0, 180, 0);
            }
        );

    /// <summary>The ten numerals in one colour, index = digit.</summary>
    public static Mesh[] All(Colour colour) => [.. Enumerable.Range(0, 10).Select(digit => Digit(digit, colour))];

    static void Bars(Model m, int digit, Colour colour, float grow, float back)
    {
        var (bar, depth) = (Bar + 2 * grow, Depth);
        if (digit == 1)
        {
            m.Box(colour, bar, Height + 2 * grow, depth, bevel: 0.05f).At(0.04f, Height / 2, back);
            m.Box(colour, bar, 0.34f + 2 * grow, depth, bevel: 0.05f)
                .Turned(0, 0, -55)
                .At(-0.12f, Height - 0.14f, back);
            return;
        }
        var (side, upper, lower) = (Width / 2 - Bar / 2, Height * 0.75f - Bar / 4, Height * 0.25f + Bar / 4);
        var (across, upright) = (Width + 2 * grow, Height / 2 + Bar / 2 + 2 * grow);
        foreach (var segment in Lit[digit])
            _ = segment switch
            {
                'a' => m.Box(colour, across, bar, depth, bevel: 0.05f).At(0, Height - Bar / 2, back),
                'd' => m.Box(colour, across, bar, depth, bevel: 0.05f).At(0, Bar / 2, back),
                'g' => m.Box(colour, across, bar, depth, bevel: 0.05f).At(0, Height / 2, back),
                'b' => m.Box(colour, bar, upright, depth, bevel: 0.05f).At(side, upper, back),
                'c' => m.Box(colour, bar, upright, depth, bevel: 0.05f).At(side, lower, back),
                'e' => m.Box(colour, bar, upright, depth, bevel: 0.05f).At(-side, lower, back),
                _ => m.Box(colour, bar, upright, depth, bevel: 0.05f).At(-side, upper, back),
            };
    }

    /// <summary>
    /// Shows a number on nodes that each show one digit: for one to nine the leading node of that digit alone, up to
    /// <paramref name="most"/> the leading node of its tens and the units node of its ones, and above that or below one
    /// nothing. The leading list starts at <paramref name="firstLeading"/>; every node is hidden first.
    /// </summary>
    public static void ShowNumber(
        int value,
        int most,
        IReadOnlyList<Node?> leading,
        IReadOnlyList<Node> units,
        int firstLeading = 0
    )
    {
        foreach (var digit in leading)
            digit?.Hide();
        foreach (var digit in units)
            digit.Hide();
        if (value is >= 1 and <= 9)
            leading[value - firstLeading]?.Show();
        else if (value >= 10 && value <= most)
        {
            leading[value / 10 - firstLeading]?.Show();
            units[value % 10].Show();
        }
    }
}
