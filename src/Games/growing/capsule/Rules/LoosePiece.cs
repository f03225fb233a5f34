namespace Fairground.Games.Growing.Capsule;

/// <summary>Makes a cut piece fall apart into its capsules, and clears it away once they are all gone.</summary>
public sealed class LoosePiece : Behaviour
{
    const float ScatterSpeed = 4;

    protected override void Start()
    {
        foreach (var capsule in Node.Children)
            capsule.Get<Body>().Velocity = Random.OnUnitSphere().Flat() * ScatterSpeed + Axis.Up * 2;
    }

    protected override void Frame()
    {
        if (Node.Children.Count == 0)
            Node.Remove();
    }
}
