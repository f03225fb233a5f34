namespace Fairground.Engine;

/// <summary>A square picture made in code at whatever size is asked for, so that it is sharp in any window.</summary>
/// <param name="paint">Given a side in pixels, gives RGBA bytes, top row first, the colours multiplied by their alpha.</param>
public sealed class Sprite(string name, Func<int, byte[]> paint)
{
    public string Name => name;

    public byte[] Paint(int side) => paint(side);
}

public enum FillWay
{
    Rightward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite multiplied by the colour, or without a sprite a rounded box in that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The radius of a box's corners; half its size or more makes a pill or a disc.</summary>
    public float Corner { get; set; }

    /// <summary>The height of the shaded band along a box's bottom edge.</summary>
    public float Lip { get; set; }

    /// <summary>The width of a border just inside a box's edge.</summary>
    public float Border { get; set; }
    public Colour BorderColour { get; set; } = Colour.White;

    /// <summary>The share that is drawn, held within 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillWay FillWay { get; set; }
}
