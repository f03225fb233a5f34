namespace Fairground.Games.Shops.Gas;

/// <summary>
/// A vehicle shows its wish while it waits at a pump, and is in the way only while it stands, so that it runs nobody
/// over. One that drives in, or through a lane without a pump, wants nothing of the attendant yet.
/// </summary>
sealed class Waiting(gasVehicle vehicle, Node bubble, Node hull) : Behaviour
{
    protected override void LateFrame() =>
        (bubble.Active, hull.Active) = (vehicle.inStation && !vehicle.done, !vehicle.canMove);
}
