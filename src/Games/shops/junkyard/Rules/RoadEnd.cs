namespace Fairground.Games.Shops.Junkyard;

/// <summary>Takes rental cars off the road once they have reached the leave point, out of sight.</summary>
sealed class RoadEnd : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "car")
            other.Remove();
    }
}
