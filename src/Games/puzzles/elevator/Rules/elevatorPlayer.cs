namespace Fairground.Games.Puzzles.Elevator;

/// <summary>Holds the person chosen by a tap and sends them to the lift tapped next.</summary>
public sealed class elevatorPlayer : Behaviour
{
    public elevatorGuy? selectedGuy;
    public elevatorElevator? selectedElevator;

    /// <summary>The people placed in the scene; those who come in later are not among them.</summary>
    public elevatorGuy[] guys = [];

    public void moveGuy()
    {
        if (selectedGuy == null)
            return;
        var count = selectedElevator!.guyCount;
        if (count is >= 0 and <= 2 && count < selectedElevator.parts.Length)
            selectedGuy.target = selectedElevator.parts[count];
        selectedGuy.move();
    }

    public void clearSelection()
    {
        foreach (var guy in guys)
        {
            guy.isSelected = false;
            guy.arrow.Hide();
        }
    }
}
