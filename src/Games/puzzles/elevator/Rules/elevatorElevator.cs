namespace Fairground.Games.Puzzles.Elevator;

/// <summary>
/// A lift with a few seats and a weight limit. It shows its load, lights green within the limit and red over it, and
/// goes up for good once every seat is taken within the limit.
/// </summary>
public sealed class elevatorElevator : Behaviour
{
    public const float RiseSpeed = 4;

    public int capacity;
    public int guyCount;
    public int weightCapacity;
    public int totalWeight;
    public bool shallMove;
    public elevatorPlayer player;
    public Node greenIcon;
    public Node redIcon;

    /// <summary>The seats, the first on the lift's floor.</summary>
    public Node[] parts = [];
    public Label text;

    protected override void Frame()
    {
        text.Text = totalWeight + "/" + weightCapacity;
        if (shallMove)
            Node.Position += Node.Up * RiseSpeed * FrameTime;
    }

    protected override void Pressed()
    {
        if (guyCount >= capacity)
            return;
        player.selectedElevator = this;
        player.moveGuy();
    }

    public void checkKG()
    {
        var isOver = totalWeight > weightCapacity;
        redIcon.Active = isOver;
        greenIcon.Active = !isOver;
        if (guyCount == capacity && !isOver && !shallMove)
            shallMove = true;
    }
}
