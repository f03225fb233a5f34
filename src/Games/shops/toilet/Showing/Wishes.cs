namespace Fairground.Games.Shops.Toilet;

/// <summary>Shows over a customer's head what comes next: a toilet, the fee, or going home happy.</summary>
sealed class Wishes(toiletCustomer customer, Bubble bubble) : Behaviour
{
    protected override void LateFrame()
    {
        bubble.Node.Active = !customer.atClo;
        if (customer.doneClo)
            bubble.Icon.Sprite = customer.paid ? Icons.Heart : Icons.Coin;
    }
}
