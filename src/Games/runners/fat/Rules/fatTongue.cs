namespace Fairground.Games.Runners.Fat;

/// <summary>One lick of the tongue, flying down the lane along its own left until its time is up.</summary>
public sealed class fatTongue : Behaviour
{
    public const float Speed = 9;

    /// <summary>Seconds until it goes; written by its maker before it starts.</summary>
    public float lifetime;

    public void death()
    {
        Node.Hide();
        Node.Remove();
    }

    protected override void Start() => After(lifetime, death);

    protected override void Frame() => Node.MoveLocally(Axis.Left * Speed * FrameTime);
}
