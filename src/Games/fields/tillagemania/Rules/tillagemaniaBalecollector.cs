/*
 * Gathers touched bales while the collector is fitted, showing one rack bale for each, until the
 * tractor sells them from the other end of the count.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The fork that lifts bales onto its rack until it is full.</summary>
public sealed class tillagemaniaBalecollector : Behaviour
{
    const int MostBales = 8;
    const int MostRestored = 4;
    const float SavePeriod = 2;

    public int baleCount;
    public int capacity;
    public playerTractor player;
    public tillagemaniaTractor tractor;

    /// <summary>The rack, in filling order.</summary>
    public tillagemaniaPlayerbale[] bales;
    public Image bar;

    protected override void Start()
    {
        baleCount = Store.Int("bale collector bale", baleCount);
        if (baleCount <= MostRestored)
            foreach (var bale in bales.Take(baleCount))
                bale.Node.Show();
        Every(SavePeriod, SavePeriod, save);
    }

    protected override void Frame()
    {
        baleCount = Math.Clamp(baleCount, 0, MostBales);
        bar.Fill = (float)baleCount / capacity;
    }

    protected override void TouchBegan(Node other)
    {
        // Capacity must not exceed the length of the rack, since this check is what bounds the
        // index below.
        if (other.Tag != "bale" || !tractor.collectorEnabled || baleCount >= capacity)
            return;
        other.Get<tillagemaniaHaystack>().TakeAway();
        // The old count is the index of the first free place: with 3 aboard, bales[3] appears and
        // the count becomes 4.
        bales[baleCount++].Node.Show();
    }

    void save() => Store.SetInt("bale collector bale", baleCount);
}
