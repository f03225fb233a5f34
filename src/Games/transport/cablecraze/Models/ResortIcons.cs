namespace Fairground.Games.Transport.CableCraze;

/// <summary>The pictures of a map's interface that the kit's icons do not have.</summary>
static class ResortIcons
{
    /// <summary>A coral cross, laid over a switch's picture while what it switches is off.</summary>
    public static readonly Sprite Muted = Sketch.Of(
        "muted",
        s => s.Part(Palette.Coral, Form.Box(90, 22, 10).Ringed(4).Turned(45))
    );
}
