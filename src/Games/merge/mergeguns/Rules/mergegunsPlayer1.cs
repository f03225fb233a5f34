namespace Fairground.Games.Merge.MergeGuns;

/// <summary>Marks the berm at the end of the range; it holds nothing and does nothing.</summary>
public sealed class mergegunsPlayer1 : Behaviour;
