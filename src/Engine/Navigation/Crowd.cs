namespace Fairground.Engine;

/// <summary>The agents of one step, hashed by where they stand so that each finds its neighbours quickly.</summary>
internal sealed class Crowd
{
    /// <summary>An agent heeds those within so many times their two radii.</summary>
    const float Notice = 1.6f;

    const int MostNeighbours = 24;
    const int Side = 64;
    const int None = -1;

    readonly List<Agent> agents = [];
    readonly Agent[] neighbours = new Agent[MostNeighbours];
    readonly int[] firstIn = new int[Side * Side];
    int[] nextOf = [];
    float widest;

    public void Clear()
    {
        agents.Clear();
        widest = 0.01f;
    }

    public void Add(Agent agent)
    {
        agents.Add(agent);
        widest = MathF.Max(widest, agent.Radius);
    }

    /// <summary>Moves the agents one after another, each seeing where the earlier ones went.</summary>
    public void Move()
    {
        if (agents.Count == 0)
            return;
        if (nextOf.Length < agents.Count)
            nextOf = new int[agents.Count * 2];
        Array.Fill(firstIn, None);
        for (var i = 0; i < agents.Count; i++)
        {
            var (x, y) = SquareOf(agents[i]);
            (nextOf[i], firstIn[Bucket(x, y)]) = (firstIn[Bucket(x, y)], i);
        }
        foreach (var agent in agents)
            agent.Move(Around(agent));
    }

    static int Bucket(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    (int X, int Y) SquareOf(Agent agent)
    {
        var place = agent.Spot / (2 * widest * Notice);
        return ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    ReadOnlySpan<Agent> Around(Agent agent)
    {
        var (x, y) = SquareOf(agent);
        var count = 0;
        // The agent's own square comes first, in case there are too many.
        ReadOnlySpan<int> shifts = [0, -1, 1];
        foreach (var down in shifts)
        foreach (var across in shifts)
            for (var i = firstIn[Bucket(x + across, y + down)]; i != None && count < MostNeighbours; i = nextOf[i])
            {
                var other = agents[i];
                var reach = (agent.Radius + other.Radius) * Notice;
                if (other != agent && Vector2.DistanceSquared(agent.Spot, other.Spot) < reach * reach)
                    neighbours[count++] = other;
            }
        return neighbours.AsSpan(0, count);
    }
}
