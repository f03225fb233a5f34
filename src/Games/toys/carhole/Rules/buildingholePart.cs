namespace Fairground.Games.Toys.CarHole;

/// <summary>A building part thrown up out of the snake, which then flies into the house and is gone.</summary>
public sealed class buildingholePart : Behaviour
{
    const float Speed = 10;
    const float RiseTime = 0.25f;

    public bool shallToHouse;
    public Node houseTrigger;

    protected override void Start() => After(RiseTime, goToHouse);

    public void goToHouse() => shallToHouse = true;

    protected override void Frame()
    {
        if (!shallToHouse)
            Node.MoveLocally(Axis.Up * (Speed * FrameTime));
        else
            Node.Position = Node.Position.Toward(houseTrigger.Position, Speed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "house trigger")
            Node.Hide();
    }
}
