namespace Fairground.Games.Combat.Cube;

/// <summary>A loose cube, tagged by its colour, which can be picked up a second after it came to be.</summary>
public sealed class cubeCube : Behaviour
{
    public const float PickDelay = 1;

    public bool canPick;

    protected override void Start() => After(PickDelay, enablePick);

    public void enablePick() => canPick = true;
}

/// <summary>Takes away a copy once it has been put out of play, so that picked cubes and fallen enemies do not pile up.</summary>
public sealed class Spent : Behaviour
{
    protected override void Hidden() => Node.Remove();
}
