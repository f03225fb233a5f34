namespace Fairground.Kit;

/// <summary>A health bar in eleven pictures, for games that show health by steps: none left, then one to ten tenths.</summary>
public static class HealthSteps
{
    public const int Count = 10;

    public static Sprite Empty { get; } = Of(0);

    /// <summary>From one tenth lit to all ten.</summary>
    public static Sprite[] Lit { get; } = [.. Enumerable.Range(1, Count).Select(Of)];

    static Sprite Of(int lit) =>
        Sketch.Of(
            "health " + lit,
            sketch =>
            {
                var colour =
                    lit > 5 ? Palette.Lime
                    : lit > 2 ? Palette.Gold
                    : Palette.Red;
                sketch.Part(Palette.Charcoal, Form.Box(90, 26, 9));
                for (var step = 0; step < lit; step++)
                    sketch.Mark(colour, Form.Box(6.4f, 16, 2).At(-38.7f + step * 8.6f, 0));
            }
        );
}
