namespace Fairground.Games.Shops.Wipe;

/// <summary>A round patch of dirt. Stains are made of several.</summary>
readonly record struct Blot(Vector3 Centre, float Radius, Colour Colour);

/// <summary>The shapes that spills and prints take.</summary>
static class Stains
{
    /// <summary>A puddle with fingers and drops flung out of it.</summary>
    public static IEnumerable<Blot> Splat(float x, float z, float radius, Colour colour)
    {
        const int Fingers = 7;
        var (centre, dice) = (new Vector3(x, 0, z), new Dice((int)(x * 31 + z * 7)));
        yield return new(centre, radius, colour);
        for (var finger = 0; finger < Fingers; finger++)
        {
            var way = Turn.Yaw((finger + dice.Float(0, 0.5f)) * 360 / Fingers).Apply(Axis.Forward) * radius;
            yield return new(centre + way * 1.05f, radius * dice.Float(0.22f, 0.36f), colour);
            if (finger % 2 == 0)
                yield return new(centre + way * 1.55f, radius * 0.14f, colour);
        }
    }

    /// <summary>A wavy line across the surface, as from a squeezed bottle.</summary>
    public static IEnumerable<Blot> Squiggle(float z, float slant, Colour colour)
    {
        for (var x = -4f; x <= 4; x += 0.2f)
            yield return new(new(x, 0, z + x * slant + 0.7f * MathF.Sin(x * 2.4f)), 0.3f, colour);
    }

    /// <summary>A pad and four toes.</summary>
    public static IEnumerable<Blot> Paw(float x, float z, float yaw, Colour colour)
    {
        (float X, float Z, float Radius)[] pads =
        [
            (0, 0, 0.62f),
            (-0.38f, -0.25f, 0.45f),
            (0.38f, -0.25f, 0.45f),
            (-1, 0.65f, 0.3f),
            (-0.4f, 1.2f, 0.33f),
            (0.4f, 1.2f, 0.33f),
            (1, 0.65f, 0.3f),
        ];
        return pads.Select(pad => new Blot(
            new Vector3(x, 0, z) + Turn.Yaw(yaw).Apply(new(pad.X, 0, pad.Z)),
            pad.Radius,
            colour
        ));
    }

    /// <summary>Half rings, one inside the other.</summary>
    public static IEnumerable<Blot> Rainbow(float z, float radius, params Colour[] colours)
    {
        const float Band = 0.56f;
        foreach (var (index, colour) in colours.Index())
        foreach (var point in Outline.Arc(radius - index * Band, new(0, z), 0, 180, steps: 48))
            yield return new(new(point.X, 0, point.Y), Band * 0.56f, colour);
    }
}
