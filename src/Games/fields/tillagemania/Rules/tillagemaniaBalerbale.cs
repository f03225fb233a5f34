namespace Fairground.Games.Fields.TillageMania;

/// <summary>Numbers a bale in the baler's chute.</summary>
public sealed class tillagemaniaBalerbale : Behaviour
{
    public int type;
}
