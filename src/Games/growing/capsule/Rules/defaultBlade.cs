namespace Fairground.Games.Growing.Capsule;

/// <summary>A knife or fan that circles its target at the knife speed of the capsule machine on its parent.</summary>
public sealed class defaultBlade : Behaviour
{
    public bool canRotate;
    public Node target;

    /// <summary>Holds the <see cref="capsulePlayer"/>, which may be hidden. Without one the blade stands still.</summary>
    public Node? parent;

    float rotationSpeed;

    capsulePlayer? Machine => parent?.Find<capsulePlayer>();

    protected override void Start() => Every(0, 1, getSpeed);

    protected override void Frame()
    {
        if (canRotate && Machine is { HasRoom: true })
            Node.TurnAbout(target.Position, Axis.Down, rotationSpeed * FrameTime);
    }

    void getSpeed() => rotationSpeed = Machine?.knifeSpeed ?? 0;
}
