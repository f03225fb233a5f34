namespace Fairground.Games.Transport.Ropeway;

/// <summary>What the queues of the ropeway, the bus stop and the carousel do alike.</summary>
public static class Queues
{
    /// <summary>From pushing the head away until it is taken out of the queue.</summary>
    public const float PushSeconds = 0.2f;

    const float PushSpeed = 500;

    public static void Admit(this List<ropewayCustomer> queue, Template kind, Node place) =>
        queue.Add(kind.Copy(place.Position).Get<ropewayCustomer>());

    /// <summary>Lets someone in at any of the entrances: a VIP with so many percent.</summary>
    public static void AdmitAnyone(
        this List<ropewayCustomer> queue,
        Node[] entrances,
        Template ordinary,
        Template vip,
        int vipPercent
    )
    {
        var dice = entrances[0].World.Random;
        var entrance = dice.Pick(entrances);
        queue.Admit(dice.Int(1, 101) <= vipPercent ? vip : ordinary, entrance);
    }

    /// <summary>Claims the first customer whom nobody has claimed, if there is one. The customer stays in the queue.</summary>
    public static ropewayCustomer? ClaimNext(this List<ropewayCustomer> queue)
    {
        var next = queue.Find(customer => !customer.IsClaimed);
        next?.Claim();
        return next;
    }

    /// <summary>Shoves the head far along one of its own axes. False for an empty queue.</summary>
    public static bool PushHead(this List<ropewayCustomer> queue, Vector3 way)
    {
        if (queue is not [var head, ..])
            return false;
        head.Node.MoveLocally(way * PushSpeed * head.World.FrameTime);
        return true;
    }
}
