namespace Fairground.Games.Shops.Gas;

/// <summary>A vehicle shows its wish until it is full, and is in the way only while it stands, so that it runs nobody over.</summary>
sealed class Waiting(gasVehicle vehicle, Node bubble, Node hull) : Behaviour
{
    protected override void LateFrame() => (bubble.Active, hull.Active) = (!vehicle.done, !vehicle.canMove);
}
