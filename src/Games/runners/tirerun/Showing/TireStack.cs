namespace Fairground.Games.Runners.Tirerun;

/// <summary>
/// Draws the tires that the runner carries as a neat stack on its back, wherever each one's own place about the
/// runner is; a tire that is sent flying leaves the stack smoothly for its own place and the car.
/// </summary>
public sealed class TireStack(Vector3 foot, float pitch) : Behaviour
{
    const float Ease = 14;

    protected override void LateFrame()
    {
        var slot = 0;
        var share = 1 - MathF.Exp(-Ease * World.EffectTime);
        foreach (var child in Node.Children)
        {
            if (!child.Active || child.Find<tirerunTire>() is not { } tire)
                continue;
            var model = child.Children[0];
            var goal = tire.shallFly ? Vector3.Zero : foot + Axis.Up * pitch * slot++ - child.LocalPosition;
            model.LocalPosition += (goal - model.LocalPosition) * share;
        }
    }
}
