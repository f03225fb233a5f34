namespace Fairground.Games.Runners.Roller;

/// <summary>
/// Draws the cubes that a ball has taken aboard in toward its middle and shrinks them a little, so that its load
/// is seen rolling about inside the glass rather than stuck to the outside. Given a sparkle, each cube flashes as it
/// comes aboard.
/// </summary>
sealed class Cargo(float room, float sparkle = 0) : Behaviour
{
    const float Shrunk = 0.7f;
    const float Speed = 3;

    readonly Dictionary<Node, Vector3> spots = [];

    protected override void LateFrame()
    {
        foreach (var child in Node.Children)
        {
            if (!child.IsShown || child.Find<Collider>() is not { Enabled: false })
                continue;
            if (!spots.TryGetValue(child, out var spot))
            {
                spots[child] = spot = World.Cosmetic.InUnitSphere() * room;
                child.Scale *= Shrunk;
                if (sparkle > 0)
                    World.Play(Effects.Sparkle(sparkle), child.Position);
            }
            child.LocalPosition = Vector3.Lerp(child.LocalPosition, spot, MathF.Min(1, Speed * FrameTime));
        }
    }
}
