namespace Fairground.Kit;

/// <summary>
/// Picks a figure's clip and pace from how its node really moves, for figures whose game sets no clips.
/// Switch it off to play another clip.
/// </summary>
public sealed class Gait : Behaviour
{
    // Speeds are in units per second for a figure of size 1.
    const float SlowestWalk = 0.25f;
    const float NaturalWalk = 2.6f;
    const float Smoothing = 0.35f;

    Vector3 last;
    float speed;

    public Clip Standing { get; set; } = Clips.Idle;
    public Clip Moving { get; set; } = Clips.Walk;

    protected override void Shown() => (last, speed) = (Node.Position, 0);

    protected override void LateFrame()
    {
        if (FrameTime <= 0)
            return;
        var size = MathF.Max(Node.Children[0].WorldScale.Y, 1e-4f);
        var seen = (Node.Position - last).Flat().Length() / FrameTime / size;
        (last, speed) = (Node.Position, float.Lerp(speed, MathF.Min(seen, NaturalWalk * 2), Smoothing));
        var animator = Node.Get<Animator>();
        (animator.Clip, animator.Speed) =
            speed > SlowestWalk ? (Moving, Math.Clamp(speed / NaturalWalk, 0.6f, 1.7f)) : (Standing, 1);
    }
}
