namespace Fairground.Games.Merge.WindPower;

/// <summary>Something that goes up a step at each press of Space.</summary>
public sealed class windpowerGoup : Behaviour
{
    public const float Rise = 0.5f;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            Node.Position += Axis.Up * Rise;
    }
}
