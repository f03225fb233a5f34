namespace Fairground.Games.Runners.DualNumbers;

/// <summary>
/// One of the two numbers that circle the runner, shown by one of its ten digits. Gates count it up or down a step at
/// a time, and a wall that it meets is fought down step for step against it. At 0 the run is lost.
/// </summary>
public sealed class dualnumbersNumber : Behaviour
{
    public const float StepDelay = 0.15f;

    public int type;
    public int number;
    public int numberToAdd;
    public int numberToRemove;
    public dualnumbersPlayer player;
    public Template whitePar;
    public dualnumbersObstacle? obstacle;

    /// <summary>The digits 0 to 9, of which the one for the number is shown.</summary>
    public Node[] n;

    public void addNumber()
    {
        if (numberToAdd <= 0)
            return;
        if (number >= 1 && number <= 8)
        {
            n[number].Hide();
            n[number + 1].Show();
        }
        number++;
        numberToAdd--;
        After(StepDelay, addNumber);
    }

    public void removeNumber()
    {
        if (numberToRemove <= 0)
            return;
        if (number >= 1 && number <= 9)
        {
            n[number].Hide();
            n[number - 1].Show();
        }
        number--;
        numberToRemove--;
        After(StepDelay, removeNumber);
    }

    public void obstacleFight()
    {
        // A carrier swung out of the wall and back in runs a second chain; the first to end the fight leaves none.
        if (obstacle == null || !obstacle.Node.Active)
            return;
        if (obstacle.number > 0)
        {
            obstacle.number--;
            After(StepDelay, obstacleFight);
            return;
        }
        obstacle.Node.Hide();
        obstacle = null;
        player.canMove = true;
    }

    protected override void Frame()
    {
        if (number > 0)
            return;
        number = 0;
        player.fail();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "trigger" when type == 1:
            case "trigger 2" when type != 1:
                Remove(other.Get<dualnumbersGate>());
                break;
            case "trigger":
            case "trigger 2":
            case "trigger 3":
                Add(other.Get<dualnumbersGate>());
                break;
            case "trigger 4":
                Fight(other.Get<dualnumbersObstacle>());
                break;
        }
    }

    void Add(dualnumbersGate gate)
    {
        numberToAdd = gate.number;
        Passed(gate);
        addNumber();
    }

    void Remove(dualnumbersGate gate)
    {
        numberToRemove = gate.number;
        Passed(gate);
        removeNumber();
    }

    void Passed(dualnumbersGate gate)
    {
        whitePar.Copy(Node.Position, whitePar.Node.Rotation);
        gate.Node.Hide();
    }

    void Fight(dualnumbersObstacle wall)
    {
        player.canMove = false;
        obstacle = wall;
        numberToRemove = wall.number;
        removeNumber();
        obstacleFight();
    }
}
