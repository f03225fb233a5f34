namespace Fairground.Games.Toys.Magnet;

/// <summary>The pictures on the push and radius cards.</summary>
static class MagnetIcons
{
    /// <summary>A red horseshoe magnet with silver tips.</summary>
    public static readonly Sprite Push = Sketch.Of(
        "magnet push",
        s =>
        {
            var legs = Form.Box(22, 30).At(-22, -5) + Form.Box(22, 30).At(22, -5);
            s.Part(Palette.Red, Form.Arc(22, 22, 0, 180).At(0, 10) + legs);
            s.Part(Palette.Silver, Form.Box(22, 14).At(-22, -27) + Form.Box(22, 14).At(22, -27));
        }
    );

    /// <summary>A dot in two rings, the reach round it.</summary>
    public static readonly Sprite Radius = Sketch.Of(
        "magnet radius",
        s =>
        {
            s.Part(Palette.Water, Form.Arc(8, 38));
            s.Part(Palette.Sky, Form.Arc(8, 23));
            s.Part(Palette.Navy, Form.Disc(10));
        }
    );
}
