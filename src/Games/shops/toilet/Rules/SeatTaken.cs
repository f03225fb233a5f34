namespace Fairground.Games.Shops.Toilet;

/// <summary>
/// Keeps walkers off whoever sits on a toilet. It switches before the agents move, so that one who gets up sets
/// out from the seat itself.
/// </summary>
sealed class SeatTaken(toiletClo toilet, Obstacle room) : Behaviour
{
    protected override void Wake() => Node.Add(room).Enabled = false;

    protected override void Step() => room.Enabled = toilet.full;
}
