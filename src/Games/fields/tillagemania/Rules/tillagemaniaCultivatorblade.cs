namespace Fairground.Games.Fields.TillageMania;

/// <summary>The cultivator's drum, which churns while the tractor drives.</summary>
public sealed class tillagemaniaCultivatorblade : Behaviour
{
    const float TurnRate = 600;

    public playerTractor player;
    public Node target;

    protected override void Frame()
    {
        if (player.tractor.isMoving)
            Node.TurnAbout(target.Position, Node.Up, TurnRate * FrameTime);
    }
}
