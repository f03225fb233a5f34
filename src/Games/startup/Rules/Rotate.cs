namespace Fairground.Games;

/// <summary>Turns about its own axes by <see cref="eulerAngles"/> times <see cref="speed"/> a second.</summary>
public sealed class Rotate : Behaviour
{
    public float speed;
    public Vector3 eulerAngles;

    protected override void Frame() => Node.TurnLocally(eulerAngles * speed * FrameTime);
}
