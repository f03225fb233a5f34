namespace Fairground.Games.Shops.Wipe;

/// <summary>Spins and soaks up dirt for as long as it has room.</summary>
public sealed class wipeSponge : Behaviour
{
    const float SpinRate = 400;
    const float BubbleHeight = 0.75f;
    const float Instant = 0.00001f;

    public Template bubblePar;
    public wipePlayer player;

    /// <summary>A bubble has been made in this instant.</summary>
    public bool spawned;

    protected override void Frame()
    {
        if (player.HasRoom)
            Node.TurnAbout(Axis.Up, SpinRate * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "dirt" || !player.HasRoom)
            return;
        player.dirt++;
        player.money++;
        if (spawned)
            return;
        spawned = true;
        bubblePar.Copy(other.Position + Axis.Up * BubbleHeight, Turn.None);
        After(Instant, resetSpawn);
    }

    void resetSpawn() => spawned = false;
}
