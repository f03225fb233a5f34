namespace Fairground.Games.Runners.DualNumbers;

/// <summary>A gate that changes the number of the carrier passing it by its amount; its tag says which way.</summary>
public sealed class dualnumbersGate : Behaviour
{
    public int number;
    public Label text;

    protected override void Start() => text.Text = "+" + number.Text();
}
