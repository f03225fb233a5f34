namespace Fairground.Games.Puzzles.Coloring;

/// <summary>A colour spot: it wants one colour, and is judged once two figures have mixed theirs on it.</summary>
public sealed class coloringColorpos : Behaviour
{
    public bool done;
    public string wantedColor;
    public string? appliedColor;
    public coloringGuy? guy;
    public coloringPlayer player;
    public Node doneIcon;
    public Node failIcon;

    /// <summary>Takes the paint of a mixed colour, in the paint slot of the spot's renderer.</summary>
    public Renderer paint;

    protected override void Pressed()
    {
        if (done || player.selectedGuy == null)
            return;
        player.selectedPos = this;
        player.moveGuy();
        player.instText.Hide();
    }

    protected override void Frame()
    {
        if (!done && appliedColor == wantedColor)
        {
            done = true;
            doneIcon.Show();
        }
    }

    public void checkColor()
    {
        if (appliedColor == wantedColor)
        {
            doneIcon.Show();
            done = true;
            player.posDoneCount++;
        }
        else
        {
            failIcon.Show();
            done = true;
            player.setFail();
        }
    }
}
