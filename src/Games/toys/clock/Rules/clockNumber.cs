namespace Fairground.Games.Toys.Clock;

/// <summary>A clock of the ring: it shows its number, and pays it each time the hand passes, with a rising "+n".</summary>
public sealed class clockNumber : Behaviour
{
    public int count;

    /// <summary>The number on the clock.</summary>
    public Label text;

    /// <summary>A floating label, which rises and fades by itself.</summary>
    public Template textPrefab;
    public clockPlayer player;

    protected override void Frame() => text.Text = count.ToString();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        textPrefab.Copy(at: Node.Position).Get<Label>().Text = "+" + count;
        player.money += count;
    }
}
