namespace Fairground.Games.Fields.TractorRun;

/// <summary>An animal that holds the tractor up until it has had its fill, and then floats away.</summary>
public sealed class baleAnimal : Behaviour
{
    const float RiseSpeed = 10;

    public Label hungerText;
    public int hunger;
    public int food;
    public playerTractorRun player;

    bool finished;

    protected override void Frame()
    {
        hungerText.Text = $"{food}/{hunger}";
        if (finished)
            Node.MoveLocally(Axis.Up * RiseSpeed * FrameTime);
        else if (food == hunger && !IsPending(setFinish))
        {
            After(0.25f, setFinish);
            After(4, destroy);
        }
    }

    void setFinish()
    {
        finished = true;
        (player.animalCollide, player.canCollide, player.curAnimal) = (false, true, null);
    }

    void destroy() => Node.Hide();
}
