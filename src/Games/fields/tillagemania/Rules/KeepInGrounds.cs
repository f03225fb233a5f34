namespace Fairground.Games.Fields.TillageMania;

/// <summary>Keeps a driven vehicle inside the fence, and slides it round the parked one and the yard's stores.</summary>
sealed class KeepInGrounds(Node[] obstacles, Func<bool> isDriven) : Behaviour
{
    const float Berth = 2.8f;

    protected override void Step()
    {
        if (!isDriven())
            return;
        var place = Node.Position;
        foreach (var obstacle in obstacles)
            if (Node.DistanceTo(obstacle) < Berth)
                place = obstacle.Position + (place - obstacle.Position).Unit() * Berth;
        Node.Position = FarmScene.Grounds.Clamp(place);
    }
}
