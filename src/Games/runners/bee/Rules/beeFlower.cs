namespace Fairground.Games.Runners.Bee;

/// <summary>A flower that a bee of the swarm settles on.</summary>
public sealed class beeFlower : Behaviour
{
    /// <summary>The bee shown on the flower once one has landed.</summary>
    public Node bee;

    public void activate() => bee.Show();
}
