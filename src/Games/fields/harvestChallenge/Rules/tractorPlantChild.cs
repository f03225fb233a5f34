/*
 * Dyes a flower in the player's level colour, and once the "bluff" cutter touches it, hides it and
 * throws up shreds of that colour.
 */
namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>A plant in the level's colour, which is there to be cut.</summary>
public sealed class tractorPlantChild : Behaviour
{
    public Template parGreen,
        parBlue,
        parYellow,
        parPink;
    public Colour green,
        blue,
        yellow,
        pink;

    int color;

    protected override void Start()
    {
        color = World.Tagged("Player").Get<playerHarvestingChallenge>().color;
        Colour?[] materials = [green, blue, yellow, pink];
        // Colours count from 1, so 1 is green and 4 pink; ElementAtOrDefault gives null for a
        // number outside that range, which leaves the material unchanged.
        if (materials.ElementAtOrDefault(color - 1) is { } material)
            Node.Get<Renderer>().SetMaterial(material);
    }

    protected override void TouchBegan(Node other)
    {
        if (Node.Tag != "good" || other.Tag != "bluff")
            return;
        Node.Hide();
        Template[] effects = [parGreen, parBlue, parYellow, parPink];
        effects.ElementAtOrDefault(color - 1)?.Copy(Node.Position + Axis.Up, Turn.None);
    }
}
