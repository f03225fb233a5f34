/*
 * Keeps the list of waiting customers that the seats claim from. Start fills the first places one
 * after another, and a timer then admits newcomers at the entrances while there is room. A seat
 * calls destroyCustomer when its customer arrives.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.Carousel;

/// <summary>The queue for the ride, front first.</summary>
public sealed class carouselSpawner : Behaviour
{
    const int LongestQueue = 20;

    public int preSpawnCount;
    public List<ropewayCustomer> customers = [];
    public carouselPlayer player;
    public Template customerPrefab;
    public Template vipPrefab;
    public Node[] pos;
    public Node[] startPos;

    protected override void Start()
    {
        Every(0.5f, 0.4f, spawn);
        preSpawnCount = startPos.Length;
        spawnStart();
    }

    /// <summary>Takes a customer out of the queue. The node stays.</summary>
    public void destroyCustomer(ropewayCustomer customer) => customers.Remove(customer);

    public void remove()
    {
        // The head is held in a variable because the list may have changed by the time the push is
        // over.
        if (customers is [var head, ..] && customers.PushHead(Axis.Back))
            After(Queues.PushSeconds, () => destroyCustomer(head));
    }

    void spawn()
    {
        if (customers.Count < LongestQueue)
            customers.AdmitAnyone(pos, customerPrefab, vipPrefab, player.vipProbability);
    }

    void spawnStart()
    {
        if (preSpawnCount <= 0)
            return;
        // Counting back from the end while the count falls fills the places in order: with three,
        // ^3, ^2 and ^1 are indices 0, 1 and 2.
        customers.Admit(customerPrefab, startPos[^preSpawnCount--]);
        After(0.05f, spawnStart);
    }
}
