namespace Fairground.Games.Fields.TractorProps;

/// <summary>Marks a bale.</summary>
public sealed class tractorBale : Behaviour;

/// <summary>Marks a piece of money.</summary>
public sealed class tractorMoney : Behaviour;

/// <summary>Marks a plant.</summary>
public sealed class tractorPlant : Behaviour;
