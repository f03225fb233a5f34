namespace Fairground.Games.Runners.Fat;

/// <summary>
/// A gate tagged "good" or "bad" whose <see cref="value"/> says what it changes. Gates of type 1 or 2 write a
/// "Height" or "Width" label of their own; the others keep the label that the scene gave them.
/// </summary>
public sealed class fatGate : Behaviour
{
    public int type;
    public int value;

    /// <summary>The number that the written label shows; what the gate does never depends on it.</summary>
    public int number;
    public Label text;

    protected override void Start()
    {
        number = Random.Int(2, 4);
        if (type is 1 or 2 && value is 1 or 2)
            text.Text = $"{(value == 1 ? "Height" : "Width")}\n+{number} ft";
    }
}
