namespace Fairground.Games.Fields.TillageMania;

/// <summary>A row of tines, set at its angle round the cultivator's drum.</summary>
public sealed class tillagemaniaSpike : Behaviour
{
    public float startX;

    protected override void Start() => Node.LocalAngles = new(startX, 0, 0);
}
