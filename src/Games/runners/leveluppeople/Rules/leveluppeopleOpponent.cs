namespace Fairground.Games.Runners.LevelUpPeople;

/// <summary>One of the rival crowd, walking steadily along its own back axis.</summary>
public sealed class leveluppeopleOpponent : Behaviour
{
    public const float Speed = 1;

    protected override void Frame() => Node.MoveLocally(Axis.Back * Speed * FrameTime);
}
