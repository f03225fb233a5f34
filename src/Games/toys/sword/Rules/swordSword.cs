namespace Fairground.Games.Toys.Sword;

/// <summary>The reach of the sword: fruit that it touches drops through the ground, and a bomb ends the run.</summary>
public sealed class swordSword : Behaviour
{
    public const string CutLayer = "orange";
    public const float CutLife = 2;

    public swordPlayer parent;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc")
        {
            other.Get<Collider>().LayerName = CutLayer;
            other.RemoveAfter(CutLife);
        }
        if (other.Tag == "bad")
            parent.fail();
    }
}
