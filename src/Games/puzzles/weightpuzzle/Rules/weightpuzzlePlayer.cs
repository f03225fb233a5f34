namespace Fairground.Games.Puzzles.WeightPuzzle;

/// <summary>Keeps the figure that was tapped last and sends it to the place tapped after it.</summary>
public sealed class weightpuzzlePlayer : Behaviour
{
    public weightpuzzleGuy? selectedGuy;
    public Node? selectedPos;
    public Node winPar;
    public Node winText;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
        {
            winPar.Show();
            winText.Show();
        }
    }

    /// <summary>A tap on a burger, a bottle or a scale: the chosen figure walks there, and stays chosen.</summary>
    public void choosePos(Node place)
    {
        if (selectedGuy == null)
            return;
        selectedPos = place;
        moveGuy();
    }

    public void moveGuy()
    {
        var guy = selectedGuy!;
        guy.agent.IsStopped = false;
        guy.agent.Destination = selectedPos!.Position;
        guy.selectedIcon.Hide();
    }
}
