namespace Fairground.Engine;

/// <summary>A scene's sky, sun and haze.</summary>
public sealed record Lighting
{
    public Colour SkyTop { get; init; } = Colour.Hex(0x4FB4F5);

    /// <summary>The bottom of the sky's gradient, which is also the colour of the fog.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xCDEFFF);

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.5f, -1, 0.6f));

    public Colour Sun { get; init; } = Colour.Hex(0xFFF6E0);

    /// <summary>The light on shaded faces that look up.</summary>
    public Colour SkyAmbient { get; init; } = Colour.Hex(0xC4D6F5);

    /// <summary>The light on shaded faces that look down.</summary>
    public Colour GroundAmbient { get; init; } = Colour.Hex(0xBDB2A0);

    /// <summary>Distances from the camera at which fog begins and is complete.</summary>
    public float FogStart { get; init; } = 60;
    public float FogEnd { get; init; } = 160;

    /// <summary>How far from the camera shadows are drawn. The nearer, the sharper they are.</summary>
    public float ShadowReach { get; init; } = 60;
}
