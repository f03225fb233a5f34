namespace Fairground.Games.Bakery.Farm;

/// <summary>The pictures of the yard's interface.</summary>
static class YardIcons
{
    /// <summary>How many pictures the load gauge has, one for each tenth of a full load.</summary>
    public const int GaugePictures = 10;

    /// <summary>The load gauge at that many tenths: a dark dial whose ring fills in green, and is red when full.</summary>
    public static Sprite Gauge(int tenths) =>
        Sketch.Of(
            $"load {tenths}",
            s =>
            {
                s.Part(Palette.Navy, Form.Disc(44));
                s.Mark(Palette.Ink, Form.Arc(11, 34));
                s.Mark(tenths == GaugePictures ? Palette.Red : Palette.Lime, Form.Arc(11, 34, 90 - 36 * tenths, 90));
            }
        );
}
