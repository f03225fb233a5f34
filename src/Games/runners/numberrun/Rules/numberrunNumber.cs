namespace Fairground.Games.Runners.NumberRun;

/// <summary>A block of the crowd, showing its digit. Counted out of 1 to 9, it shows 0 and drops out where it stands.</summary>
public sealed class numberrunNumber : Behaviour
{
    public const float LeaveDelay = 0.25f;

    public int value;
    public numberrunPlayer player;

    /// <summary>The digits 0 to 9, index = digit.</summary>
    public Node[] numbers;

    public void redraw()
    {
        foreach (var digit in numbers)
            digit.Hide();
        if (value >= 1 && value <= 9)
        {
            numbers[value].Show();
            return;
        }
        numbers[0].Show();
        Node.SetParent(null);
        After(LeaveDelay, removeAtPlayer);
    }

    public void removeAtPlayer() => player.curNumbers.Remove(this);

    protected override void Start()
    {
        if (value >= 1 && value <= 9)
            numbers[value].Show();
    }
}
