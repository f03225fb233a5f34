namespace Fairground.Games.Toys.Paddling;

/// <summary>Sweeps an oar to and fro about its rowlock and dips its blade, once a stroke, in time with its mates.</summary>
public sealed class Oarstroke(float side, float seconds = 1.1f) : Behaviour
{
    const float Sweep = 32;
    const float Dip = 12;

    Quaternion rest;

    protected override void Start() => rest = Node.LocalRotation;

    protected override void Frame()
    {
        var phase = (float)(World.Time / seconds) * MathF.Tau;
        var sweep = Sweep * MathF.Sin(phase) * side;
        var dip = Dip * MathF.Cos(phase);
        Node.LocalRotation = rest * Turn.Of(0, sweep, dip);
    }
}

/// <summary>
/// Keeps the river going: once the boat has rowed a whole stretch it is carried back by one, with the camera, to
/// banks that look just the same, and every bill of the stretch floats there again.
/// </summary>
public sealed class RiverLoop(float stretch, Node camera, IReadOnlyList<Node> bills) : Behaviour
{
    float start;

    protected override void Start() => start = Node.Z;

    protected override void LateFrame()
    {
        if (Node.Z < start + stretch)
            return;
        var back = Axis.Back * stretch;
        Node.Position += back;
        camera.Position += back;
        foreach (var bill in bills)
            bill.Show();
    }
}
