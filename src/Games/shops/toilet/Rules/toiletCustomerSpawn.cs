/*
 * Keeps a chain of random waits going, each of which adds a customer if fewer than the limit are
 * present.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>Sends customers in: more of them, and sooner, once there is a cashier.</summary>
public sealed class toiletCustomerSpawn : Behaviour
{
    public toiletPlayer player;
    public Template customer;
    public int totalCustomer;
    public float time;

    protected override void Start() => After(1, spawn);

    void spawn()
    {
        var (soonest, latest, most) = player switch
        {
            { cashier: 0 } => (4f, 11f, 3),
            { totalToilet: <= 2 } => (3f, 7f, 6),
            _ => (2f, 5.5f, 6),
        };
        // Booked before the limit is checked, so a full house does not end the chain.
        After(time = Random.Float(soonest, latest), spawn);
        if (totalCustomer < most)
            customer.Copy(Node.Position, Turn.None);
    }
}
