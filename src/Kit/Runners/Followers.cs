namespace Fairground.Kit;

/// <summary>
/// What trails a runner: a stack that sways, a crowd that runs in a clump round its leader, and a body that grows.
/// These only show what the game's count says; the game shows and hides the pieces.
/// </summary>
public static class Followers
{
    /// <summary>The turn between two seeds of a sunflower, which packs a clump evenly however many it holds.</summary>
    const float Golden = 137.508f;

    /// <summary>Where the member of that index stands in a clump, the first in the middle and each later one further out.</summary>
    public static Vector3 ClumpSlot(int index, float spacing)
    {
        var (reach, angle) = (spacing * 0.56f * MathF.Sqrt(index), float.DegreesToRadians(index * Golden));
        return new(reach * MathF.Cos(angle), 0, reach * MathF.Sin(angle));
    }

    /// <summary>Bursts a lost piece in its colour where it stands, and hides it.</summary>
    public static void Lose(this Node piece, Colour colour, float size = 0.8f)
    {
        if (!piece.Active)
            return;
        piece.World.Play(Effects.Burst(colour, size), piece.Position);
        piece.Hide();
    }
}

/// <summary>
/// Leans a column of pieces away from the way its runner swerves, the higher ones more, and lets them swing back:
/// a stack that feels loaded. The pieces are the runner's children, from the bottom up.
/// </summary>
/// <param name="lean">How far a piece one unit above the lowest leans for each unit a second of swerve.</param>
public sealed class Sway(Node runner, IReadOnlyList<Node> pieces, float lean = 0.015f) : Behaviour
{
    const float Fastest = 14;
    const float Settling = 7;
    const float Furthest = 1.2f;

    Vector3[] rest = [];
    float lastX;
    float swing;

    protected override void Start()
    {
        rest = [.. pieces.Select(piece => piece.LocalPosition)];
        lastX = runner.X;
    }

    protected override void LateFrame()
    {
        if (FrameTime <= 0 || rest.Length == 0)
            return;
        var speed = Math.Clamp((runner.X - lastX) / FrameTime, -Fastest, Fastest);
        lastX = runner.X;
        swing += (speed - swing) * (1 - MathF.Exp(-Settling * FrameTime));
        for (var i = 0; i < pieces.Count; i++)
        {
            var height = MathF.Max(0, rest[i].Y - rest[0].Y);
            var shift = Math.Clamp(lean * swing * MathF.Pow(height, 1.5f), -Furthest, Furthest);
            pieces[i].LocalPosition = rest[i] + Axis.Left * shift;
        }
    }
}

/// <summary>Keeps the shown members of a crowd in a clump round its leader, each running to its slot.</summary>
public sealed class Clump(Node leader, IReadOnlyList<Node> members, float spacing = 0.7f) : Behaviour
{
    const float Catching = 9;

    protected override void LateFrame()
    {
        var (slot, catching) = (0, 1 - MathF.Exp(-Catching * FrameTime));
        foreach (var member in members)
        {
            if (!member.Active)
                continue;
            var target = leader.Position + Followers.ClumpSlot(slot++, spacing);
            var move = (target - member.Position) * catching;
            member.Position += move;
            member.FaceMove(move + Axis.Forward * 0.01f, 900);
        }
    }
}

/// <summary>Eases a body's size toward the size that its game wants, so that it grows and shrinks smoothly.</summary>
public sealed class Growth : Behaviour
{
    const float Easing = 8;

    /// <summary>The size that the body grows or shrinks to.</summary>
    public float Target { get; set; } = 1;

    protected override void Frame() =>
        Node.Scale += (new Vector3(Target) - Node.Scale) * (1 - MathF.Exp(-Easing * FrameTime));
}
