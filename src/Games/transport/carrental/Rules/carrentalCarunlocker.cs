namespace Fairground.Games.Transport.CarRental;

/// <summary>Marks the pad under a locked car. It has no rules of its own.</summary>
public sealed class carrentalCarunlocker : Behaviour
{
    public int need;
    public carrentalCar car;
    public carrentalPlayer player;
    public Label text;
}
