namespace Fairground.Games.Merge.MergeCars;

/// <summary>A car of the convoy, tagged "car", which fires a nut straight ahead every so often until the run is over.</summary>
public sealed class mergecarsCar : Behaviour
{
    public static readonly Vector3 Muzzle = new(0, 0.4f, 0.75f);

    public Template nut;

    /// <summary>Seconds between shots.</summary>
    public float time;
    mergecarsPlayer player;

    protected override void Start()
    {
        player = World.FindTagged("Player")!.Get<mergecarsPlayer>();
        fire();
    }

    public void fire()
    {
        if (player.over)
            return;
        nut.Copy(Node.Position + Muzzle, nut.Node.Rotation);
        After(time, fire);
    }
}
