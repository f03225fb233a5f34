namespace Fairground.Engine;

/// <summary>The notes of a search over cells, kept from one search to the next so that none allocates.</summary>
internal sealed class PathSearch
{
    readonly PriorityQueue<int, float> frontier = new();
    readonly List<int> trail = [];
    Note[] notes = [];
    int search;

    public void Begin(int start, int cellCount)
    {
        if (notes.Length < cellCount)
            notes = new Note[cellCount];
        search++;
        frontier.Clear();
        Reach(start, start, cost: 0, guess: 0);
    }

    public bool Improves(int cell, float cost) =>
        notes[cell].Search != search || (!notes[cell].IsDone && cost < notes[cell].Cost);

    public void Reach(int cell, int from, float cost, float guess)
    {
        notes[cell] = new(search, from, cost, IsDone: false);
        frontier.Enqueue(cell, cost + guess);
    }

    public bool TakeBest(out int cell, out float cost)
    {
        while (frontier.TryDequeue(out cell, out _))
            if (!notes[cell].IsDone)
            {
                (notes[cell].IsDone, cost) = (true, notes[cell].Cost);
                return true;
            }
        cost = 0;
        return false;
    }

    /// <summary>The cells from one that was reached back to where the search began, both included.</summary>
    public List<int> Trail(int reached, int start)
    {
        trail.Clear();
        for (var cell = reached; cell != start; cell = notes[cell].From)
            trail.Add(cell);
        trail.Add(start);
        return trail;
    }

    record struct Note(int Search, int From, float Cost, bool IsDone);
}
