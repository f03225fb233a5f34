namespace Fairground.Games.Runners.DualNumbers;

/// <summary>A numbered wall that stops the runner until a carrier has fought its number down to 0.</summary>
public sealed class dualnumbersObstacle : Behaviour
{
    public int number;
    public Label text;

    protected override void Frame() => text.Text = number.Text();
}
