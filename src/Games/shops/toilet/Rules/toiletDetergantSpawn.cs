/*
 * Runs spawn as a chain of timers, speed seconds apart, from the player's arrival until they leave
 * or have no room.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>The dispenser: while the cleaner stands at it, a light runs along its marks and a bottle drops.</summary>
public sealed class toiletDetergantSpawn : Behaviour
{
    public Template detergant;
    public toiletPlayer player;
    public Node[] load;
    public int spawnStep;
    public float speed;

    bool HasRoom => player.detCount < toiletPlayer.MostBottles;

    protected override void Start() => Every(0, 5, getSpeed);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "Player" && HasRoom)
            After(speed, spawn);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "Player")
            return;
        Cancel(spawn);
        spawnStep = 0;
        load.ShowFirst(0);
    }

    /// <summary>
    /// Polled, so a bought upgrade can take up to 5 seconds to tell.
    /// </summary>
    void getSpeed() => speed = player.detSpawnSpeed;

    void spawn()
    {
        if (!HasRoom)
        {
            load[^1].Hide();
            spawnStep = 0;
            return;
        }
        After(speed, spawn);
        load.ShowOnly(spawnStep);
        if (spawnStep == load.Length - 1)
            detergant.Copy(Node.Position + Axis.Up * 2, Turn.Yaw(90));
        // One step more than there are marks: with eight, steps 0 to 7 light them, 7 also drops a
        // bottle, and 8 lights none.
        spawnStep = (spawnStep + 1) % (load.Length + 1);
    }
}
