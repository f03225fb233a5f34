namespace Fairground.Games.Runners.Fat;

/// <summary>
/// The eater's body mesh. Its first blend shape is its weight, and the second moves with it at twice the step; the
/// weights are kept as written, beyond 0 and 100 too.
/// </summary>
public sealed class fatBody : Behaviour
{
    public const int Fat = 1;
    public const int Fatter = 2;
    public const float Thinnest = -60;

    public fatPlayer player;

    /// <summary>The weight as it was just before the latest change, which is what the finish zones weigh.</summary>
    public float bodyChub;

    Renderer mesh;

    public float Weight => mesh.BlendWeight(Fat);

    public void increase() => Change(30);

    public void increase2() => Change(40);

    public void increase3() => Change(50);

    public void decrease() => Change(-50);

    /// <summary>Fails the level once the body has grown too thin.</summary>
    public void checkSize()
    {
        if (mesh.BlendWeight(Fat) <= Thinnest)
            player.fail();
    }

    protected override void Start()
    {
        mesh = Node.Get<Renderer>();
        Every(1, 0.5f, checkSize);
    }

    void Change(float step)
    {
        var (fat, fatter) = (mesh.BlendWeight(Fat), mesh.BlendWeight(Fatter));
        mesh.SetBlendWeight(Fat, fat + step);
        mesh.SetBlendWeight(Fatter, fatter + 2 * step);
        bodyChub = fat;
    }
}
