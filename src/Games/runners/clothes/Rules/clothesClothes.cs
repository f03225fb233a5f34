/*
 * Tints the renderers below its node once, at Start, from a colour number; playerClothes reads the
 * same number on pickup, and a number outside 1 to 3 leaves the tint alone.
 */
namespace Fairground.Games.Runners.Clothes;

/// <summary>A piece of clothing on the track: 1 green, 2 blue, 3 pink.</summary>
public sealed class clothesClothes : Behaviour
{
    public int color;
    public Colour green;
    public Colour blue;
    public Colour pink;

    protected override void Start()
    {
        Colour? colour = color switch
        {
            1 => green,
            2 => blue,
            3 => pink,
            _ => null,
        };
        if (colour is { } tint)
            foreach (var renderer in Node.AllBelow<Renderer>())
                renderer.Tint = tint;
    }
}
