namespace Fairground.Games.Merge.MergeGuns;

/// <summary>Marks the range's sign; it holds nothing and does nothing.</summary>
public sealed class mergegunsPlayer1 : Behaviour;
