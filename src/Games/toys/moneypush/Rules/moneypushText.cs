namespace Fairground.Games.Toys.MoneyPush;

/// <summary>An earnings label that rises from the bulldozer.</summary>
public sealed class moneypushText : Behaviour
{
    public const float Rise = 7.5f;

    protected override void Frame() => Node.Position += Node.Up * Rise * FrameTime;
}
