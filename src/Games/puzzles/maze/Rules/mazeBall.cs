namespace Fairground.Games.Puzzles.Maze;

/// <summary>A ball of the train. A moment after it is made it rides on the piece.</summary>
public sealed class mazeBall : Behaviour
{
    public const float JoinAfter = 0.05f;

    public Node player;

    protected override void Start()
    {
        player = World.Tagged("Player");
        After(JoinAfter, parentize);
    }

    public void parentize() => Node.SetParent(player);
}
