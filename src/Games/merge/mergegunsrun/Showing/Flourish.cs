namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>Plays an effect where a copy appears: a muzzle flash with each shot, a burst where an enemy falls.</summary>
sealed class Flourish(Action<Node> play) : Behaviour
{
    protected override void Start() => play(Node);
}
