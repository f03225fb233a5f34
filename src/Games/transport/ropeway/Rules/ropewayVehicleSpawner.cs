/*
 * Copies trams and cars into the scene for as long as it runs. Each spawn method books its own
 * next call after a random wait, so the two are separate loops, and Start only has to set each
 * going once.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>Sends trams and cars through the background.</summary>
public sealed class ropewayVehicleSpawner : Behaviour
{
    public Template car2;
    public Template tram;
    public Node carPosRight;
    public Node carPosLeft;
    public Node tramPos;

    protected override void Start()
    {
        After(Random.Float(0, 7), spawnTram);
        After(Random.Float(0, 2), spawnCar);
    }

    void spawnTram()
    {
        tram.Copy(tramPos.Position);
        After(Random.Float(3, 12), spawnTram);
    }

    void spawnCar()
    {
        if (Random.Int(0, 2) == 0)
            car2.Copy(carPosRight.Position);
        else
            car2.Copy(carPosLeft.Position, Turn.Yaw(270)).Get<ropewayBackgroundVehicle>().direction = 1;
        After(Random.Float(0.7f, 3.25f), spawnCar);
    }
}
