namespace Fairground.Games.Transport.Boat;

/// <summary>A rock that stands a little higher in some runs than in others.</summary>
public sealed class boatRock : Behaviour
{
    protected override void Start() => Node.Y += Random.Int(1, -1);
}
