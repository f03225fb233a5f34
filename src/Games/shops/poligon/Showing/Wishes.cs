/*
 * Each frame, picks the bubble's icon from the customer's state and hides the bubble during
 * firing.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>Keeps a customer's bubble on what they want next.</summary>
sealed class Wishes : Behaviour
{
    public required Bubble Bubble { get; init; }

    protected override void LateFrame()
    {
        var customer = Node.Get<poligonCustomer>();
        Bubble.Node.Active = !customer.isFiring;
        // The order of the arms is the order of wants: gun while bills remain, then headset, then
        // ammunition.
        Bubble.Icon.Sprite = customer switch
        {
            { doneFiring: true } => Icons.Heart,
            { dollarToSpawn: > 0 } => Icons.Of(customer.type == 0 ? Held.Pistol : Held.Rifle, new(0, -90, 0)),
            { headset.Active: false } => Icons.Of(GearModels.Headset),
            _ => Icons.Of(GearModels.Ammo),
        };
    }
}
