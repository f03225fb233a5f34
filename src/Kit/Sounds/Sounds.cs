namespace Fairground.Kit;

/// <summary>The shared sounds. Give one to a speaker: <c>node.Add(new Speaker(Sounds.Coin))</c>, then <c>Play()</c> it.</summary>
public static class Sounds
{
    /// <summary>A coin or a fare comes in. It is soft, since it is heard often.</summary>
    public static Sound Coin { get; } =
        new("coin", () => new Track(0.5f).Run(Timbre.Bell, [23, 28], gap: 0.07f, length: 0.42f).Mastered(0.3f));

    public static Sound Pop { get; } =
        new("pop", () => new Track(0.12f).Note(Timbre.Blip, 2, at: 0, length: 0.11f, glide: 24).Mastered(0.45f));

    public static Sound Click { get; } =
        new("click", () => new Track(0.05f).Note(Timbre.Blip, 26, at: 0, length: 0.04f, glide: -10).Mastered(0.3f));

    public static Sound Purchase { get; } =
        new(
            "purchase",
            () =>
                new Track(0.7f)
                    .Note(Timbre.Blip, -5, at: 0, length: 0.08f, glide: -7)
                    .Run(Timbre.Bell, [19, 24, 28, 31], gap: 0.055f, length: 0.48f, at: 0.04f)
                    .Mastered(0.45f)
        );

    public static Sound Win { get; } =
        new(
            "win",
            () =>
                new Track(1.5f)
                    .Run(Timbre.Horn, [7, 12, 16], gap: 0.12f, length: 0.13f)
                    .Run(Timbre.Horn, [0, 12, 16, 19], gap: 0, length: 1.1f, at: 0.36f, level: 0.5f)
                    .Run(Timbre.Bell, [24, 28, 31, 36], gap: 0.08f, length: 0.5f, at: 0.45f, level: 0.5f)
                    .Mastered(0.55f)
        );

    public static Sound Fail { get; } =
        new(
            "fail",
            () =>
                new Track(1.3f)
                    .Run(Timbre.Horn, [2, 1, 0], gap: 0.2f, length: 0.19f)
                    .Note(Timbre.Horn, -1, at: 0.6f, length: 0.68f, glide: -2)
                    .Mastered(0.4f)
        );

    /// <summary>Half a minute of cheerful marimba, which joins up without a seam on a speaker that loops.</summary>
    public static Sound Music { get; } = new("music", Tune.Play);
}
