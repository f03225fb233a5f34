namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>A car's bumper sensor. It notes what it meets and changes nothing.</summary>
public sealed class carswitchCarcollider : Behaviour
{
    public bool isColliding;
    public carswitchCar? car;
    public carswitchPlayer? player;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag is "wc" or "Finish" or "red") { }
    }
}
