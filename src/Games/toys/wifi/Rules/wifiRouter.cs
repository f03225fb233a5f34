namespace Fairground.Games.Toys.Wifi;

/// <summary>A router: it sends a signal up over itself, half a second to a second and a half after it is set up, and then at the printer's interval.</summary>
public sealed class wifiRouter : Behaviour
{
    static readonly Vector3 Above = new(0, 1.5f, 0);

    public wifiPrinter printer;

    /// <summary>The signal, tagged "wc".</summary>
    public Template wifi;

    protected override void Start() => After(Random.Float(0.5f, 1.5f), spawn);

    public void spawn()
    {
        wifi.Copy(at: Node.Position + Above);
        After(printer.wifiInterval, spawn);
    }
}
