namespace Fairground.Games.Runners.Fish;

/// <summary>A swimmer that drifts across the water by a fixed distance each step, until a "destroyer" takes it.</summary>
public sealed class fishObjMove : Behaviour
{
    public float moveSpeed;

    protected override void Start() => moveSpeed = Random.Float(0.035f, 0.07f);

    protected override void Step() => Node.MoveLocally(Axis.Left * moveSpeed);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "destroyer")
            Node.Hide();
    }
}
