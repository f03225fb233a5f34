/*
 * Keeps the queue filled up to LongestQueue and takes customers off its front. A vehicle that
 * boards someone, or the player sending everyone away, sets destroyCount and then calls remove,
 * which repeats itself until the count is used up.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.IdleBus;

/// <summary>The queue at the stop, front first.</summary>
public sealed class idlebusCustomerSpawn : Behaviour
{
    public const int LongestQueue = 15;

    const float RushEvery = 0.45f;

    public int destroyCount;
    public List<ropewayCustomer> customers = [];
    public idlebusPlayer player;
    public Template customerPrefab;
    public Template vipPrefab;
    public Node[] pos;

    protected override void Start() => Every(0, 0.75f, spawn);

    /// <summary>Sinks <see cref="destroyCount"/> customers out of sight from the front, one by one.</summary>
    public void remove()
    {
        if (destroyCount <= 0 || !customers.PushHead(Axis.Down))
            return;
        // The head leaves the list only after the push has played, and the next round waits just
        // as long.
        destroyCount--;
        After(Queues.PushSeconds, destroyCustomer);
        After(Queues.PushSeconds, remove);
    }

    /// <summary>
    /// Spawning is only held back: it starts again after four seconds, at the faster rush pace.
    /// </summary>
    public void stopspawn()
    {
        Cancel(spawn);
        Every(4, RushEvery, spawn);
    }

    public void setspawn() => Every(0, RushEvery, spawn);

    void destroyCustomer()
    {
        if (customers is not [var head, ..])
            return;
        customers.RemoveAt(0);
        head.Node.Remove();
    }

    void spawn()
    {
        if (customers.Count < LongestQueue)
            customers.AdmitAnyone(pos, customerPrefab, vipPrefab, player.vipProbability);
    }
}
