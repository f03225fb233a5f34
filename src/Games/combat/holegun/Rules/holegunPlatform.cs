namespace Fairground.Games.Combat.HoleGun;

/// <summary>
/// A platform across the road that shows its hit points and grows thinner with each shot until it goes, leaving
/// its dollars where they stood.
/// </summary>
public sealed class holegunPlatform : Behaviour
{
    public int hp;
    public float val;
    public Label text;
    public Node[] dollars = [];
    public bool dead;

    protected override void Start()
    {
        text.Node.SetParent(null);
        foreach (var dollar in dollars)
            dollar.SetParent(null);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wc")
            return;
        hp--;
        other.Hide();
        Node.Scale = Node.Scale with { Z = Node.Scale.Z - val };
    }

    protected override void Frame()
    {
        text.Text = hp.Text();
        if (hp > 0 || dead)
            return;
        dead = true;
        text.Node.Hide();
        Node.Hide();
    }
}
