namespace Fairground.Games.Toys.Sword;

/// <summary>Splashes juice of the fruit's own colour where the sword meets it, and a puff where it meets a bomb.</summary>
public sealed class Juice : Behaviour
{
    /// <summary>By the name of the kind of fruit.</summary>
    public Dictionary<string, Template> splashes = [];
    public Template blast;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bad")
            blast.Copy(other.Position + Axis.Up * 0.5f, Quaternion.Identity);
        if (other.Tag == "wc" && splashes.TryGetValue(other.Name, out var splash))
            splash.Copy(other.Position + Axis.Up * 0.4f, Quaternion.Identity);
    }
}
