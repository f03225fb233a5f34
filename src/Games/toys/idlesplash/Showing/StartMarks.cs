namespace Fairground.Games.Toys.IdleSplash;

/// <summary>Takes the chalked start marks away once the cart has driven off from where it stood.</summary>
sealed class StartMarks(Node cart) : Behaviour
{
    const float Away = 1.5f;

    Vector3 start;

    protected override void Start() => start = cart.Position;

    protected override void Frame()
    {
        if (Vector3.Distance(cart.Position, start) > Away)
            Node.Active = false;
    }
}
