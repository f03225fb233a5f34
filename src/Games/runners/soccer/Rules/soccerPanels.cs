namespace Fairground.Games.Runners.Soccer;

/// <summary>A gate panel that slides across the field toward the other side, and goes after a few seconds.</summary>
public sealed class soccerPanels : Behaviour
{
    public const float Lifetime = 5;

    /// <summary>1 moves along +x, 0 along -x.</summary>
    public int side;
    public float spd;

    protected override void Start()
    {
        After(Lifetime, kill);
        spd = Random.Float(1.75f, 4.5f);
        if (Node.X < 0)
            side = 1;
        else if (Node.X > 0)
            side = 0;
    }

    protected override void Step()
    {
        if (side == 1)
            Node.MoveLocally(Axis.Right * spd * FrameTime);
        else if (side == 0)
            Node.MoveLocally(Axis.Left * spd * FrameTime);
    }

    void kill() => Node.Hide();
}
