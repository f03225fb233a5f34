using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Fairground.Engine;

/// <summary>
/// Decides which pairs the solver sees, and parts new bodies that were made deep in others. The solver would blow
/// those apart, and while hundreds lie in one another it would spend most of a step on pairs of them. So a newcomer is
/// held out of the solver, and eased out of the crowd here, until nothing is deep in it any longer.
/// </summary>
internal sealed class Crowding(Space space, Layers layers) : IBroadPhaseFilter
{
    const int LongestCrowding = 200;
    const float PartingStep = 0.04f;

    /// <summary>Two lie deep in each other while their middles are nearer than this share of their thicknesses.</summary>
    const float DeepShare = 0.85f;

    /// <summary>A body this near its spot has arrived.</summary>
    const float Near = 0.01f;
    const float GoldenAngle = 137.508f;

    /// <summary>The share of the way to its spot that a body goes in a step.</summary>
    const float Closing = 0.15f;

    /// <summary>How far apart the seeds of a spread lie, in the widths of its widest body.</summary>
    const float SeedSpacing = 1.0f;

    const int FewHeld = 8;

    /// <summary>Nudges are summed in whole parts of this, so that the order of the pairs cannot matter.</summary>
    const float Grain = 256;

    static readonly List<Solid> NoSolids = [];

    readonly List<Rigid> newcomers = [];
    readonly List<Member> members = [];
    readonly List<Rigid> shoved = [];
    readonly Dictionary<Rigid, List<Rigid>> groups = [];
    readonly HashSet<Presence> settled = [];

    public void Admit(Rigid rigid)
    {
        (rigid.CrowdedSteps, rigid.IsHeld) = (LongestCrowding, true);
        newcomers.Add(rigid);
    }

    public void Clear() => newcomers.Clear();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Solid)proxyA, (Solid)proxyB);
        if (!layers.Meet(a.Presence.Collider, b.Presence.Collider))
            return false;
        // A solid that the body carries along would push it for ever.
        if (
            (a.Rigid == null || b.Rigid == null)
            && (a.Rigid == null ? IsCarried(a.Presence, b.Rigid) : IsCarried(b.Presence, a.Rigid))
        )
            return false;
        return !Pressing.TryMeet(a, b);
    }

    /// <summary>
    /// Moves the held bodies a little out of one another and of the dynamic bodies round them, and lets those that
    /// have come clear into the solver. True if it did anything.
    /// </summary>
    public bool Ease(Pushing pushing)
    {
        newcomers.RemoveAll(static rigid => rigid.Body.Rigid != rigid);
        if (newcomers.Count == 0)
            return false;
        Gather();
        Nudge();
        Spread();
        // Those in the solver that newcomers press on make room, or the crowd would jam against them.
        foreach (var rigid in shoved)
        {
            Part(rigid, pushing);
            (rigid.Nudge, rigid.Crowd) = (default, 0);
        }
        foreach (var rigid in newcomers)
        {
            if (rigid.Spot is { } spot)
                Travel(rigid, spot, pushing);
            else if (rigid.Nudge != default && --rigid.CrowdedSteps > 0)
                Part(rigid, pushing);
            else
                rigid.Release();
            (rigid.Nudge, rigid.Crowd, rigid.Group) = (default, 0, null);
            if (rigid.CrowdedSteps == LongestCrowding)
                rigid.CrowdedSteps--;
        }
        newcomers.RemoveAll(static rigid => !rigid.IsHeld);
        return true;
    }

    /// <summary>The held solids, and the dynamic solids of the solver that lie among them, in order along x.</summary>
    void Gather()
    {
        members.Clear();
        shoved.Clear();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var rigid in newcomers)
        foreach (var solid in rigid.Spot == null ? rigid.Solids : NoSolids)
        {
            members.Add(new(solid.Presence, rigid));
            (min, max) = (Vector3.Min(min, solid.Presence.Bounds.Min), Vector3.Max(max, solid.Presence.Bounds.Max));
        }
        // A few far apart are looked round one by one, or the box round them all could hold every body there is.
        var held = members.Count;
        if (held is > 0 and <= FewHeld)
            for (var i = 0; i < held; i++)
                AddSettled(space.Near(members[i].Bounds, with: Role.Dynamic));
        else if (held > FewHeld)
            AddSettled(space.Near(new(min, max), with: Role.Dynamic));
        settled.Clear();
        members.Sort(static (a, b) => a.Bounds.Min.X.CompareTo(b.Bounds.Min.X));
    }

    void AddSettled(List<Presence> near)
    {
        foreach (var presence in near)
            if (presence.Solid?.Rigid is { IsHeld: false } rigid && settled.Add(presence))
                members.Add(new(presence, rigid));
    }

    /// <summary>Sums for each held body the ways out of those that lie deep in it.</summary>
    void Nudge()
    {
        var all = CollectionsMarshal.AsSpan(members);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var a = ref all[i];
            for (var j = i + 1; j < all.Length && all[j].Bounds.Min.X < a.Bounds.Max.X; j++)
            {
                ref readonly var b = ref all[j];
                if ((!a.IsHeld && !b.IsHeld) || a.Rigid == b.Rigid)
                    continue;
                var (gap, deep) = (a.Centre - b.Centre, (a.Thickness + b.Thickness) * DeepShare);
                if (gap.LengthSquared() >= deep * deep)
                    continue;
                // Those made inside one another go their own ways, and need only know who they were made with.
                if (a.IsFresh && b.IsFresh)
                {
                    if (Root(a.Rigid) != Root(b.Rigid) && AreApart(a, b))
                        Join(a.Rigid, b.Rigid);
                    continue;
                }
                if (!AreApart(a, b))
                    continue;
                var way = Vector3.Round((gap + (a.Leaning - b.Leaning) * deep / 10).Unit() * Grain);
                Shove(a, way);
                Shove(b, -way);
            }
        }
    }

    static Rigid Root(Rigid rigid)
    {
        while (rigid.Group != null && rigid.Group != rigid)
            rigid = rigid.Group = rigid.Group.Group ?? rigid.Group;
        return rigid;
    }

    static void Join(Rigid a, Rigid b)
    {
        var (rootA, rootB) = (Root(a), Root(b));
        if (rootA != rootB)
            (rootA.Group, rootB.Group) = (rootB, rootB);
    }

    /// <summary>
    /// Gives each body of a group made inside one another a spot of its own round the group's middle, on a spiral
    /// that packs them as the seeds of a sunflower, in the order they were made.
    /// </summary>
    void Spread()
    {
        groups.Clear();
        foreach (var rigid in newcomers)
            if (rigid.CrowdedSteps == LongestCrowding && rigid.Group != null)
            {
                var root = Root(rigid);
                if (!groups.TryGetValue(root, out var group))
                    groups[root] = group = [];
                group.Add(rigid);
            }
        foreach (var group in groups.Values)
        {
            var (middle, side) = (Vector3.Zero, 0f);
            foreach (var rigid in group)
            {
                middle += rigid.Body.Node.Position / group.Count;
                side = MathF.Max(side, 2 * MathF.Max(rigid.Extent.X, rigid.Extent.Z));
            }
            for (var k = 0; k < group.Count; k++)
            {
                var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(k % 4096 * GoldenAngle));
                var reach = side * SeedSpacing * MathF.Sqrt(k + 0.5f);
                var spot = new Vector3(middle.X + sine * reach, 0, middle.Z + cosine * reach);
                (group[k].Spot, group[k].LeftFor) = (spot, group[k].Body.Node.Position);
            }
        }
    }

    /// <summary>
    /// A step toward its spot, long while the spot is far, which the solids round it may cut short. The spot goes with
    /// the body's own velocity, so that a crowd thrown as one spreads as it flies.
    /// </summary>
    static void Travel(Rigid rigid, Vector3 spot, Pushing pushing)
    {
        // A move by hand since the last step, such as a game that slides the body along, takes its spot along too.
        spot += (rigid.Body.Node.Position - rigid.LeftFor).Flat() + rigid.Body.Velocity.Flat() * World.TickLength;
        var way = (spot - rigid.Body.Node.Position).Flat();
        var step = MathF.Min(way.Length(), MathF.Max(PartingStep, way.Length() * Closing));
        step = MathF.Min(step, MathF.Min(rigid.Extent.X, rigid.Extent.Z) / 2);
        var gone = Move(rigid, way.Unit() * step, pushing);
        rigid.LeftFor = rigid.Body.Node.Position;
        rigid.Spot = way.Length() - step < Near || Vector3.Dot(gone, way.Unit()) < step / 2 ? null : spot;
    }

    /// <summary>
    /// Moves a held body by a step of its own and by its velocity, which gravity and drag change, as far as the solids
    /// round it allow, and takes from its velocity what would carry it on into them. Says how much of the step it went.
    /// </summary>
    static Vector3 Move(Rigid rigid, Vector3 step, Pushing pushing)
    {
        var velocity = rigid.HeldVelocity();
        var drift = velocity * World.TickLength * rigid.FreeAxes;
        var wanted = step * rigid.FreeAxes + drift;
        var moved = pushing.Push(rigid, wanted);
        var normal = (moved - wanted).Unit();
        if (Vector3.Dot(velocity, normal) < 0)
            velocity -= normal * Vector3.Dot(velocity, normal);
        rigid.Body.TakeMotion(velocity, rigid.Body.AngularVelocity);
        return moved - drift;
    }

    void Shove(in Member member, Vector3 way)
    {
        if (!member.IsHeld && member.Rigid.Nudge == default)
            shoved.Add(member.Rigid);
        member.Rigid.Nudge += way;
        member.Rigid.Crowd++;
    }

    bool AreApart(in Member a, in Member b) =>
        layers.Meet(a.Presence.Collider, b.Presence.Collider)
        && !a.Presence.Node.IsWithin(b.Rigid.Body.Node)
        && !b.Presence.Node.IsWithin(a.Rigid.Body.Node);

    /// <summary>A step out of the crowd, longer the more that crowd it, which the solids round it may hold back.</summary>
    static void Part(Rigid rigid, Pushing pushing)
    {
        var step = rigid.Nudge.Unit() * MathF.Min(PartingStep * MathF.Sqrt(rigid.Crowd), rigid.Thickness / 2);
        if (rigid.IsHeld)
            Move(rigid, step, pushing);
        else
            pushing.Push(rigid, step);
    }

    static bool IsCarried(Presence presence, Rigid? rigid) => rigid != null && presence.Node.IsWithin(rigid.Body.Node);

    /// <summary>A direction of the solid's own, which parts those that lie exactly together.</summary>
    static Vector3 Leaning(Presence presence)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(presence.Order % 4096 * GoldenAngle));
        return new(sine, 0, cosine);
    }

    readonly struct Member(Presence presence, Rigid rigid)
    {
        public readonly Presence Presence = presence;
        public readonly Rigid Rigid = rigid;
        public readonly Bounds Bounds = presence.Bounds;
        public readonly Vector3 Centre = presence.Form.Centre;
        public readonly float Thickness = presence.Form.Thickness;
        public readonly Vector3 Leaning = Leaning(presence);
        public readonly bool IsHeld = rigid.IsHeld;
        public readonly bool IsFresh = rigid.CrowdedSteps == LongestCrowding;
    }
}
