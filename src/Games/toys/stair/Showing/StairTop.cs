namespace Fairground.Games.Toys.Stair;

/// <summary>Keeps its node at the height of the stair's next tread, for the camera to rise with.</summary>
public sealed class StairTop(stairPlayer stair, float above) : Behaviour
{
    protected override void Frame() => Node.Y = stair.yPos + above;
}
