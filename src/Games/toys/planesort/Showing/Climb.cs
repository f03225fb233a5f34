namespace Fairground.Games.Toys.PlaneSort;

/// <summary>Raises a plane's nose once it has lifted off, so that its run along its own axis becomes a climb.</summary>
public sealed class Climb(planesortPlane plane, float pitch = 12, float rate = 10) : Behaviour
{
    float raised;

    protected override void Frame()
    {
        if (!plane.shallFly || raised >= pitch)
            return;
        var step = MathF.Min(rate * FrameTime, pitch - raised);
        Node.TurnLocally(new(-step, 0, 0));
        raised += step;
    }
}
