namespace Fairground.Games.Growing.Tree;

/// <summary>A piece of ground that takes the colour of the stage.</summary>
public sealed class treeCube : Behaviour
{
    const int LastColouredStage = 18;

    public Colour matGreen,
        matBlue,
        matPink;

    int stage;

    protected override void Start()
    {
        stage = Store.Int("stage", 1);
        if (stage is >= 1 and <= LastColouredStage)
            Node.Get<Renderer>().SetMaterial(new[] { matPink, matGreen, matBlue }[stage % 3]);
    }
}
