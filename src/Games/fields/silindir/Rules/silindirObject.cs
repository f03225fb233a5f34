/*
 * Lowers its node in small steps while the press touches it, then reports to the player once.
 * Touches start and cancel the chain of reduce calls, and Frame pins the height to exactly
 * FlatHeight, the value on which the delayed count depends.
 */
namespace Fairground.Games.Fields.Silindir;

/// <summary>A thing that sinks while the roller is on it, and counts a little after it is flat.</summary>
public sealed class silindirObject : Behaviour
{
    public const float FlatHeight = 0.05f;

    const float SinkStep = 0.05f;
    const float SinkPeriod = 0.04f;
    const float CountDelay = 2;

    public bool done;

    silindirPlayer player;

    protected override void Start() => player = World.Tagged("Player").Get<silindirPlayer>();

    protected override void Frame()
    {
        // Steps may overshoot or miss by rounding, so the clamp makes the equality tests here and
        // in Squash hold.
        if (Node.Y < FlatHeight)
            Node.Y = FlatHeight;
        else if (Node.Y == FlatHeight && !done && !IsPending(setDone))
            After(CountDelay, setDone);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff")
            reduce();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "bluff")
            Cancel(reduce);
    }

    void reduce()
    {
        if (done || Node.Y == FlatHeight)
            return;
        Node.Y -= SinkStep;
        After(SinkPeriod, reduce);
    }

    void setDone()
    {
        done = true;
        player.doneCount++;
    }
}
