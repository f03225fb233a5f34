namespace Fairground.Games.Shops.Suck;

/// <summary>Takes down the notice over a bed when its last objects arrive.</summary>
sealed class Delivery(Node notice) : Behaviour
{
    protected override void Start()
    {
        World.Play(Effects.Confetti(), notice.Position);
        notice.Remove();
    }
}
