namespace Fairground.Games.Runners.Soccer;

/// <summary>A block on the race lane that takes a ball from the runner for each hit point it loses.</summary>
public sealed class soccerCube : Behaviour
{
    public const float KillDelay = 0.5f;
    public static readonly Vector3 Away = new(0, 100, -4.301f);

    public int hp;
    public bool done;
    public Label text;

    protected override void Frame()
    {
        text.Text = hp.Text();
        if (hp > 0 || done)
            return;
        done = true;
        Node.Position = Away;
        After(KillDelay, kill);
    }

    void kill() => Node.Hide();
}
