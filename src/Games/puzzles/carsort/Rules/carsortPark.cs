namespace Fairground.Games.Puzzles.CarSort;

/// <summary>A parking bay, or a lane that is no bay; a tap on it sends the chosen car there.</summary>
public sealed class carsortPark : Behaviour
{
    public const int Fuel = 1;
    public const int Electric = 2;
    public const int Accessible = 3;

    public bool isRealpark;
    public int type;
    public carsortPlayer player;

    protected override void Pressed() => player.choosePark(this);
}
