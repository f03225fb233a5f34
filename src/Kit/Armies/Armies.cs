namespace Fairground.Kit;

/// <summary>
/// How armies stand, find each other and fall: formations, the nearest foe, health bars and deaths. What a soldier
/// does is its game's; these only place, find and show.
/// </summary>
public static class Armies
{
    /// <summary>
    /// Places in a block of ranks behind a front line through the origin, facing +z: the first rank from the left,
    /// then the ranks behind it.
    /// </summary>
    public static Vector3[] Block(int count, int perRank, float spacing = 0.9f)
    {
        perRank = Math.Max(1, perRank);
        return
        [
            .. Enumerable
                .Range(0, Math.Max(0, count))
                .Select(i =>
                {
                    var (rank, file) = (i / perRank, i % perRank);
                    var inRank = Math.Min(perRank, count - rank * perRank);
                    return new Vector3((file - (inRank - 1) / 2f) * spacing, 0, -rank * spacing);
                }),
        ];
    }

    /// <summary>Places in a wedge behind a point at the origin, facing +z, each rank one wider than the one before.</summary>
    public static Vector3[] Wedge(int count, float spacing = 0.9f)
    {
        List<Vector3> places = [];
        for (var rank = 0; places.Count < count; rank++)
        for (var file = 0; file <= rank && places.Count < count; file++)
            places.Add(new((file - rank / 2f) * spacing, 0, -rank * spacing * 0.87f));
        return [.. places];
    }

    /// <summary>Places in a formation about a point, turned to face a heading.</summary>
    public static Vector3 InFormation(this Vector3[] places, int index, Vector3 at, float heading = 0) =>
        at + Turn.Yaw(heading).Apply(places[index % places.Length]);

    /// <summary>Sends soldiers' agents to their places in a formation; those that are off, hidden or gone are passed over.</summary>
    public static void FallIn(this IEnumerable<Agent> soldiers, Vector3[] places, Vector3 at, float heading = 0)
    {
        var index = 0;
        foreach (var agent in soldiers)
            if (agent.Enabled && agent.Node.Active && !agent.Node.IsGone)
                agent.Destination = places.InFormation(index++, at, heading);
    }

    /// <summary>A soldier carried in its leader's ranks leaves them where it stands, to go its own way.</summary>
    public static void BreakRanks(this Node soldier)
    {
        if (soldier.Parent != null)
            soldier.SetParent(null);
    }

    /// <summary>
    /// A soldier falls in again with its leader: its agent is set down afresh, which clears its old way, it faces as
    /// it did in the ranks, and the leader carries it from then on.
    /// </summary>
    public static void FallInWith(this Node soldier, Node leader, Quaternion facing)
    {
        if (soldier.IsGone || leader.IsGone)
            return;
        var agent = soldier.Find<Agent>();
        if (agent != null)
            agent.Enabled = false;
        soldier.Rotation = facing;
        if (agent != null)
            agent.Enabled = true;
        soldier.SetParent(leader);
    }

    /// <summary>
    /// The last of some soldiers nearer than a squared reach, as a tower picks whom to fire at: each that is near
    /// enough replaces the one before. Null if none is.
    /// </summary>
    public static Node? LastWithin(this Node tower, IReadOnlyList<Node> soldiers, float squaredReach) =>
        tower.Position.LastWithin(soldiers, squaredReach);

    /// <summary>The same from a point, such as where a searcher stood when it looked round.</summary>
    public static Node? LastWithin(this Vector3 point, IReadOnlyList<Node> soldiers, float squaredReach)
    {
        Node? last = null;
        for (var i = 0; i < soldiers.Count; i++)
            if (!soldiers[i].IsGone && Vector3.DistanceSquared(point, soldiers[i].Position) < squaredReach)
                last = soldiers[i];
        return last;
    }

    /// <summary>Turns a tower's gun so that its back is to the soldier, for shots that fly out along minus forward.</summary>
    public static void TurnBackTo(this Node gun, Node soldier)
    {
        var away = gun.Position - soldier.Position;
        if (away.LengthSquared() > 1e-8f)
            gun.Rotation = Turn.Facing(away);
    }

    /// <summary>The nearest of some foes within reach, the earlier of equals; null if none is near enough.</summary>
    public static Node? NearestFoe(this Node soldier, IReadOnlyList<Node> foes, float reach = float.PositiveInfinity)
    {
        var (best, bestDistance) = ((Node?)null, reach * reach);
        for (var i = 0; i < foes.Count; i++)
        {
            var foe = foes[i];
            var distance = Vector3.DistanceSquared(soldier.Position, foe.Position);
            if (distance < bestDistance && foe != soldier && !foe.IsGone)
                (best, bestDistance) = (foe, distance);
        }
        return best;
    }

    /// <summary>
    /// A small bar over a soldier's head that shows its share of health, hidden while it is whole. The share is read
    /// from the soldier's node, so that copies of a template each show their own.
    /// </summary>
    public static Node HealthBar(this Node soldier, Func<Node, float> share, float above = 2.1f, float scale = 0.45f)
    {
        var sign = soldier.Sign(Axis.Up * above, scale);
        var back = sign.Panel(new(170, 34), Palette.Ink.WithAlpha(0.7f));
        var fill = back.Node.Panel(new(160, 24), Palette.Lime);
        sign.Add(new HealthShown(soldier, share, fill, back.Node));
        return sign;
    }

    /// <summary>A soldier falls: it bursts in its team's colour and is removed.</summary>
    public static void Fall(this Node soldier, Colour team)
    {
        if (soldier.IsGone)
            return;
        soldier.World.Play(Effects.Burst(team, 0.7f, count: 12), soldier.Position + Axis.Up * 0.6f);
        soldier.Remove();
    }

    /// <summary>The clip that goes with a soldier's weapon when it strikes.</summary>
    public static Clip Striking(Weapon weapon) =>
        weapon switch
        {
            Weapon.Sword => Clips.Swing,
            Weapon.Gun => Clips.Fire,
            _ => Clips.Punch,
        };
}

/// <summary>What a soldier fights with.</summary>
public enum Weapon
{
    Fists,
    Sword,
    Gun,
}

/// <summary>Keeps a health bar's fill to the soldier's share of health, and hides it while the soldier is whole.</summary>
sealed class HealthShown(Node soldier, Func<Node, float> share, Image fill, Node bar) : Behaviour
{
    const float Width = 160;

    protected override void LateFrame()
    {
        var left = Math.Clamp(share(soldier), 0, 1);
        bar.Active = left < 1;
        fill.Size = fill.Size with { X = Width * left };
        fill.Node.LocalPosition = fill.Node.LocalPosition with { X = -Width * (1 - left) / 2 };
        fill.Colour =
            left > 0.5f ? Palette.Lime
            : left > 0.25f ? Palette.Gold
            : Palette.Red;
    }
}
