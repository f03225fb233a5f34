namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>Marks the bed that has to be cleared. The harvester does the checking itself.</summary>
public sealed class harvestChallengeCheck : Behaviour;
