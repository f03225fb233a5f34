namespace Fairground.Games.Runners.Fat;

/// <summary>Holds the eater's arms out beside its belly, however fat it has grown.</summary>
public sealed class Girth(Renderer belly, Node leftArm, Node rightArm) : Behaviour
{
    protected override void LateFrame()
    {
        var spread = MathF.Max(0, belly.BlendWeight(fatBody.Fat)) * FatModels.Widening;
        leftArm.LocalPosition += Axis.Left * spread;
        rightArm.LocalPosition += Axis.Right * spread;
    }
}
