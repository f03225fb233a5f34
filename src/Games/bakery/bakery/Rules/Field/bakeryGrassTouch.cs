namespace Fairground.Games.Bakery.Farm;

/// <summary>A zone of the field that remembers being walked into.</summary>
public sealed class bakeryGrassTouch : Behaviour
{
    public int touched;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "Player")
            touched = 1;
    }
}
