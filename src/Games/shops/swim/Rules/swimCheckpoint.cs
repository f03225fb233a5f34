namespace Fairground.Games.Shops.Swim;

/// <summary>Marks one end of a lane.</summary>
public sealed class swimCheckpoint : Behaviour
{
    /// <summary>0 at the start, 1 at the paying end.</summary>
    public int type;
}
