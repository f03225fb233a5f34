/*
 * Switches between walking and driving, by key or by a call to switch_: one flag decides which
 * camera is on and whether the walker is present.
 */
namespace Fairground.Games.Shops.Water;

/// <summary>Hands the stick and the camera to the walker or to the pickup.</summary>
public sealed class waterController : Behaviour
{
    public const float MoveSpeed = 3;

    public bool inVehicle;
    public waterPlayer player;
    public Node camPlayer,
        camVehicle,
        playerSpawnPos;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.G))
            switch_();
    }

    public void switch_()
    {
        inVehicle = !inVehicle;
        if (inVehicle)
        {
            // Getting in costs the walker his whole load; getting out puts him at playerSpawnPos.
            player.waterCount = 0;
            player.removeAllWater();
        }
        else
            player.Node.Position = playerSpawnPos.Position;
        camVehicle.Active = inVehicle;
        camPlayer.Active = player.Node.Active = !inVehicle;
    }
}
