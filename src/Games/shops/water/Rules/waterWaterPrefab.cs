namespace Fairground.Games.Shops.Water;

/// <summary>A can at the well. Until it has settled, it moves on from any place that is taken.</summary>
public sealed class waterWaterPrefab : Behaviour
{
    const float Period = 0.1f;
    const int SettlingTicks = 3;

    public bool done;
    public int placeCheck,
        counter;

    protected override void Start() => After(Period, count);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff" || done)
            return;
        Node.Position = waterWell.Places[placeCheck + 1];
        (placeCheck, counter) = (1, 0);
    }

    public void count()
    {
        done = counter >= SettlingTicks;
        if (done)
            return;
        counter++;
        After(Period, count);
    }
}
