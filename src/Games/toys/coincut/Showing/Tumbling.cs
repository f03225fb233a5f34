namespace Fairground.Games.Toys.CoinCut;

/// <summary>Sets a cut coin turning as it drops, so that it lands on its face or at a tilt rather than on its edge.</summary>
sealed class Tumbling : Behaviour
{
    protected override void Start() =>
        Node.Get<Body>().AngularVelocity = new(World.Cosmetic.Float(-6, -3), 0, World.Cosmetic.Float(-2, 2));
}
