namespace Fairground.Games.Runners.Vote;

/// <summary>Eases a figure after its node when the node hops sideways, with a little jump, so that a hop is seen.</summary>
sealed class Hopping(Node root) : Behaviour
{
    const float Easing = 14;
    const float Lift = 0.6f;

    float lastX;
    float lag;
    float span = 1;

    protected override void Start() => lastX = root.X;

    protected override void LateFrame()
    {
        if (root.X != lastX)
        {
            lag += lastX - root.X;
            span = MathF.Max(MathF.Abs(lag), 0.01f);
            lastX = root.X;
        }
        lag *= MathF.Exp(-Easing * FrameTime);
        var share = MathF.Abs(lag) / span;
        Node.LocalPosition = new(lag, Lift * 4 * share * (1 - share), 0);
    }
}
