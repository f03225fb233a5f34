namespace Fairground.Games.Runners.Tirerun;

/// <summary>The zone across the road beside a car, where the runner stops to feed it.</summary>
public sealed class tirerunCarcollider : Behaviour
{
    public tirerunCar car;
}
