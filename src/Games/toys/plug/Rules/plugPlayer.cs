namespace Fairground.Games.Toys.Plug;

/// <summary>
/// The wall's power: plugging either plug into its socket starts the printers, and pulling the power stops them,
/// puts out the lamps that show it on and lights those that show it off.
/// </summary>
public sealed class plugPlayer : Behaviour
{
    const float FastInterval = 0.1f;

    public bool shallProduce;
    public Node plug;
    public Node plug2;
    public Node socket;
    public Node socket2;
    public Template smokePar;
    public Node[] first = [];
    public Node[] second = [];
    public Node spawnPos;

    /// <summary>The printers' interval, in seconds.</summary>
    public float speed;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
        {
            PlugIn(plug, socket);
            shallProduce = true;
        }
        if (Keys.WentDown(Key.C))
        {
            PlugIn(plug2, socket2);
            plug2.Angles = new(90, 0, plug2.Angles.Z);
            speed = FastInterval;
            shallProduce = true;
        }
        if (Keys.WentDown(Key.S))
            PullPower();
        if (Keys.WentDown(Key.D))
            speed = FastInterval;
    }

    static void PlugIn(Node plug, Node socket)
    {
        plug.Position = socket.Position;
        plug.Get<Body>().IsKinematic = true;
    }

    void PullPower()
    {
        shallProduce = false;
        first = [.. World.AllTagged("trigger")];
        foreach (var part in first)
            part.Get<Renderer>().Enabled = false;
        second = [.. World.AllTagged("trigger 2")];
        foreach (var part in second)
            part.Get<Renderer>().Enabled = true;
        smokePar.Copy(spawnPos.Position);
    }
}
