namespace Fairground.Games.Runners.Tirerun;

/// <summary>The end of the road: the runner stops there, and the panel that offers another run shows.</summary>
public sealed class RoadEnd : Behaviour
{
    public Node winPanel;

    protected override void TouchBegan(Node other)
    {
        if (other.Find<tirerunPlayer>() is not { } runner || runner.over)
            return;
        runner.over = true;
        winPanel.Show();
    }
}
