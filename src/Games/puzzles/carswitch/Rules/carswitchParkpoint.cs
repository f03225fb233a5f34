namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>A waiting line; it is taken while a car holds it.</summary>
public sealed class carswitchParkpoint : Behaviour
{
    public bool collided;
}
