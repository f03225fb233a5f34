namespace Fairground.Kit;

/// <summary>Keeps a display in step with a game whose rules know nothing of it, by running after every frame.</summary>
public sealed class Readout(Action show) : Behaviour
{
    protected override void LateFrame() => show();
}
