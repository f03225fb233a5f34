namespace Fairground.Games.Fields.TillageMania;

/// <summary>The sower's zone, which tells the plots that it touches what to grow.</summary>
public sealed class tillagemaniaSeeder : Behaviour
{
    public int seed;

    protected override void Start() => seed = Store.Int("seed", Grain.Wheat);
}
