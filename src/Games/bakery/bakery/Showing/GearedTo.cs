namespace Fairground.Games.Bakery.Farm;

/// <summary>Turns upright sails as far as a level fan has turned.</summary>
sealed class GearedTo(Node fan) : Behaviour
{
    protected override void LateFrame() => Node.LocalAngles = new(0, 0, fan.LocalAngles.Y + 40);
}
