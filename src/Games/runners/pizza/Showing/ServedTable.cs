namespace Fairground.Games.Runners.Pizza;

/// <summary>Puts a pizza on a table once the runner has handed one out there.</summary>
public sealed class ServedTable : Behaviour
{
    const float Within = 1;

    public playerPizza runner;
    public Node pizza;

    int handedOut;

    protected override void Start() => handedOut = runner.multiplier;

    protected override void LateFrame()
    {
        if (pizza.Active || runner.multiplier == handedOut)
            return;
        handedOut = runner.multiplier;
        if (MathF.Abs(runner.Node.Z - Node.Z) > Within)
            return;
        pizza.Show();
        World.Play(Effects.Sparkle(0.8f), pizza.Position + Axis.Up * 0.3f);
    }
}
