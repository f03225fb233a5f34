using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>Draws pieces in a chosen order, neighbours that share a mesh in one call.</summary>
sealed class DrawQueue(List<Piece> pieces)
{
    readonly List<(float Rank, int Piece)> queued = [];
    readonly List<Instance> run = [];
    readonly Dictionary<(GpuMesh Mesh, bool IsMirrored), List<int>> groups = [];
    readonly Stack<List<int>> spareGroups = [];

    public void Clear() => queued.Clear();

    /// <summary>The pieces queued, in the order they were added.</summary>
    public IEnumerable<int> Pieces => queued.Select(entry => entry.Piece);

    /// <summary>The lower the rank, the earlier it is drawn.</summary>
    public void Add(int piece, float rank) => queued.Add((rank, piece));

    /// <summary>Draws strictly by rank: the glass of each piece, or all of one that is faded.</summary>
    public void DrawSeeThrough()
    {
        CollectionsMarshal.AsSpan(queued).Sort();
        var all = CollectionsMarshal.AsSpan(pieces);
        for (var i = 0; i < queued.Count; i++)
        {
            ref var piece = ref all[queued[i].Piece];
            run.Add(piece.Instance);
            if (i + 1 == queued.Count || !AreAlike(piece, all[queued[i + 1].Piece]))
                Flush(piece, piece.IsFaded ? Portion.Whole : Portion.Glass);
        }
    }

    /// <summary>Draws the solid triangles mesh by mesh, each mesh where its earliest piece ranks.</summary>
    public void DrawSolid()
    {
        CollectionsMarshal.AsSpan(queued).Sort();
        var all = CollectionsMarshal.AsSpan(pieces);
        foreach (var (_, piece) in queued)
        {
            var kind = (all[piece].Mesh, all[piece].Instance.IsMirrored);
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, kind, out _);
            (group ??= spareGroups.TryPop(out var spare) ? spare : []).Add(piece);
        }
        foreach (var group in groups.Values)
        {
            for (var i = 0; i < group.Count; i++)
            {
                ref var piece = ref all[group[i]];
                run.Add(piece.Instance);
                if (i + 1 == group.Count || !AreAlike(piece, all[group[i + 1]]))
                    Flush(piece, Portion.Solid);
            }
            group.Clear();
            spareGroups.Push(group);
        }
        groups.Clear();
    }

    static bool AreAlike(in Piece a, in Piece b) =>
        a.Mesh == b.Mesh
        && a.Weights == b.Weights
        && a.IsFaded == b.IsFaded
        && a.Instance.IsMirrored == b.Instance.IsMirrored;

    void Flush(in Piece last, Portion portion)
    {
        if (last.Mesh.HasBlendShapes)
            last.Mesh.Shape(last.Weights);
        last.Mesh.Draw(CollectionsMarshal.AsSpan(run), portion);
        run.Clear();
    }
}
