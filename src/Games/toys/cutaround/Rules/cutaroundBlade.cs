namespace Fairground.Games.Toys.CutAround;

/// <summary>
/// The blade that turns about its centre and lops off every rod it meets that has grown out far enough, throwing the
/// piece back toward the grinder.
/// </summary>
public sealed class cutaroundBlade : Behaviour
{
    public const float Rate = -90;
    public const float Throw = 6;

    public Node target;
    public Template capsulePrefab;

    protected override void Frame() => Node.TurnAbout(target.Position, Node.Up, Rate * FrameTime);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coin" || other.Find<cutaroundObjToCut>() is not { canCut: true } piece)
            return;
        piece.canCut = false;
        other.Z = cutaroundObjToCut.StartZ;
        capsulePrefab.Copy(other.Position).Get<Body>().AddImpulse(Axis.Back * Throw);
    }
}
