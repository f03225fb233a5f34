namespace Fairground.Games.Merge.MergePipes;

/// <summary>A scoring ground, tagged "coin". A ball that lands on it shows this amount, though it pays 1.</summary>
public sealed class mergepipesGround : Behaviour
{
    public int amount;
}
