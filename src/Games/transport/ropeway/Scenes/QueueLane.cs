namespace Fairground.Games.Transport.Ropeway;

/// <summary>A roped lane in which customers queue in single file. Its legs run along x or z, from the head outward.</summary>
sealed class QueueLane(Stage stage, params Vector3[] points)
{
    const int BodyLayer = 1;
    const int NoseLayer = 2;
    const float Width = 1.15f;
    const float WalkWidth = 0.6f;
    const float PersonSize = 0.82f;

    /// <summary>Lays the lane, and gives the point at its head.</summary>
    public Node Lay(Colour carpet)
    {
        // Only a nose meets a body, so of two customers only the one behind learns that it has touched a "wc".
        stage.World.Physics.SetLayersMeet(BodyLayer, BodyLayer, false);
        stage.World.Physics.SetLayersMeet(NoseLayer, NoseLayer, false);
        stage.World.Physics.SetLayersMeet(NoseLayer, 0, false);
        foreach (var (from, to) in points.Zip(points[1..]))
        {
            var leg = new Area(MathF.Abs(to.X - from.X), MathF.Abs(to.Z - from.Z), (from + to) / 2);
            stage.Empty("lane", leg.Centre).With(Walkable.Rectangle(leg.Width + WalkWidth, leg.Depth + WalkWidth));
            stage.Place(RopewayModels.Carpet(leg.Width + Width, leg.Depth + Width, carpet), leg.Centre).Shadowless();
            if (leg.Width > 0)
                RopeAlong(from, to);
        }
        stage.Empty("way out", points[^1]).Tagged("buyPig");
        return stage.Empty("head", points[0]).Tagged("point").Trigger(Collider.Sphere(0.05f, Axis.Up * 0.5f));
    }

    /// <summary>Three places side by side at the far end.</summary>
    public Node[] Entrances() =>
        [.. Enumerable.Range(-1, 3).Select(i => stage.Empty("entrance", points[^1] + Axis.Forward * 0.15f * i))];

    /// <summary>Three places just behind the head.</summary>
    public Node[] FirstPlaces() =>
        [.. Enumerable.Range(0, 3).Select(i => stage.Empty("place", points[0].Toward(points[1], 0.5f + 1.1f * i)))];

    public Node Customer(bool isVip = false)
    {
        var (body, nose) = (Collider.Capsule(0.3f, 1.6f, Axis.Up * 0.7f), Collider.Sphere(0.25f));
        (body.Layer, nose.Layer) = (BodyLayer, NoseLayer);
        // It turns fast, so that its nose leads it round the corners and meets whoever stands there.
        var agent = new Agent { Speed = 4, TurnSpeed = 1440 };
        var customer = Passenger(stage, isVip).Tagged("wc").Trigger(body).Kinematic().With(agent);
        customer.Rotation = Turn.Facing(points[0] - points[1]);
        customer.Empty("nose", new(0, 0.7f, 0.45f)).Trigger(nose);
        return customer.With(new ropewayCustomer { type = isVip ? ropewayCustomer.VipType : 0 });
    }

    /// <summary>A walking VIP, or a walker whose copies each dress differently.</summary>
    public static Node Passenger(Stage stage, bool isVip = false) =>
        (
            isVip
                ? stage.CheapPerson(Look.Vip, size: PersonSize)
                : stage.CheapPerson(Look.Casual, size: PersonSize).With(new OwnClothes())
        ).Playing(Clips.Walk);

    void RopeAlong(Vector3 from, Vector3 to)
    {
        var aside = Axis.Back * 0.75f;
        stage.Fence(from + aside, (to == points[^1] ? to : to.Toward(from, 0.8f)) + aside, FenceStyle.Rope);
    }
}
