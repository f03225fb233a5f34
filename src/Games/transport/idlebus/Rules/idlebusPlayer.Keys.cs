/*
 * Reads the keys used while recording and stages vehicles, restarts the traffic or clears the
 * queue with them. RecordingKeys runs from Frame, and its helpers lean on the prefabs, smoke and
 * Deliver of the rest of the class.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.IdleBus;

// The keys that stage a recording.
public sealed partial class idlebusPlayer
{
    public Node? carToSet;

    /// <summary>Three places for staged vehicles.</summary>
    public Node[] b;
    public Node curse;
    public idlebusCustomerSpawn spawner;

    void RecordingKeys()
    {
        World.ScreenshotOnKey();
        if (Keys.WentDown(Key.A))
            carToSet = Stage(motoPrefab.Node, b[0], height: 1.51f);
        if (Keys.WentDown(Key.S))
            Stage(motoPrefab.Node, b[1]);
        if (Keys.WentDown(Key.Z))
            Stage(oldPrefab.Node, b[1]);
        if (Keys.WentDown(Key.X))
            Stage(motoPrefab.Node, b[2]);
        if (Keys.WentDown(Key.D))
            carToSet = Stage(taxiPrefab, b[0]);
        if (Keys.WentDown(Key.C))
            carToSet = Stage(taxiPrefab, b[1]);
        // A, C, D and G remember their copy in carToSet, so F acts on the latest of those. The
        // vehicle may have been removed since, by T for example, hence the check.
        if (Keys.WentDown(Key.F) && Node.Exists(carToSet))
            (carToSet.Position, carToSet.Get<idlebusVehicle>().onPath) = (vehicleSpawnPos.Position, true);
        if (Keys.WentDown(Key.G))
            carToSet = Stage(bus, b[0]);
        if (Keys.WentDown(Key.Space))
            Deliver(motoPrefab.Node);
        if (Keys.WentDown(Key.T))
            StartOverWithTaxi();
        if (Keys.WentDown(Key.Q))
            curse.Active = !curse.Active;
        if (Keys.WentDown(Key.W))
            SendQueueAway();
    }

    Node Stage(Node pattern, Node place, float height = RoadHeight)
    {
        smokePar.Copy(place.Position);
        return pattern.Copy(place.Position with { Y = height });
    }

    void StartOverWithTaxi()
    {
        // The tag is on the body, so the whole vehicle is reached through Root. The taxi and bus
        // that later copies are made from must survive.
        foreach (var part in World.AllTagged("worker"))
            if (part.Root != taxiPrefab && part.Root != bus)
                part.Root.Remove();
        Deliver(taxiPrefab);
    }

    void SendQueueAway()
    {
        spawner.stopspawn();
        // Asking for a full queue is enough for any length, as remove ends early once nobody is
        // left to push.
        spawner.destroyCount = idlebusCustomerSpawn.LongestQueue;
        After(1.75f, setspawnerdestroy);
        // The truck and its next free box slot carry the "wc" tag as well, so a tagged node need
        // not hold a customer.
        foreach (var customer in World.AllTagged("wc"))
            customer.Find<ropewayCustomer>()?.leave();
    }

    void setspawnerdestroy() => spawner.remove();
}
