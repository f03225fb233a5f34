namespace Fairground.Games.Puzzles.Sorting;

/// <summary>Shows a block arriving on another row: a flash of stars and a short pop of its model.</summary>
public sealed class Landing : Behaviour
{
    const float Growth = 0.15f;
    const float PopSeconds = 0.12f;

    public Node model;
    Vector3 last;

    protected override void Start() => last = Node.Position;

    protected override void LateFrame()
    {
        if (Node.Position == last)
            return;
        last = Node.Position;
        World.Play(Effects.Sparkle(0.5f), Node.Position + Axis.Up * SortingModels.Block / 2);
        this.Pop(model, new(Growth), PopSeconds);
    }
}
