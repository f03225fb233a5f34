namespace Fairground.Games.Toys.Cs;

/// <summary>Marks one of the small pictures of the prizes won. It does nothing of its own.</summary>
public sealed class csLittleImage : Behaviour;
