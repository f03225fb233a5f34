namespace Fairground.Games.Toys.Bitcoin;

/// <summary>A burst of chips from the coin, which sets its own rate as it starts.</summary>
public sealed class bitcoinMiningParticle : Behaviour
{
    public float em;

    protected override void Start() => Node.Get<Emitter>().Rate = em;
}
