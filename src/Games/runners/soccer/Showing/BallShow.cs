namespace Fairground.Games.Runners.Soccer;

/// <summary>Shows what befalls a ball: a burst of the gate's colour as it fans out, a puff as the defenders take it, a sparkle in the net.</summary>
public sealed class BallShow : Behaviour
{
    soccerBall ball;
    bool wasCreated;
    bool wasCounted;

    protected override void Start() => ball = Node.Get<soccerBall>();

    protected override void Frame()
    {
        if (ball.created && !wasCreated)
            World.Play(Effects.Burst(Gates.Good, 0.8f), Node.Position);
        if (ball.counted && !wasCounted)
            World.Play(Effects.Sparkle(0.5f), Node.Position);
        (wasCreated, wasCounted) = (ball.created, ball.counted);
    }

    protected override void Hidden() => World.Play(Effects.Burst(Gates.Bad, 0.6f), Node.Position);
}

/// <summary>Knocks a chip off a race block each time it loses a hit point.</summary>
public sealed class BlockShow(soccerCube cube, Colour paint) : Behaviour
{
    int hp = int.MinValue;

    protected override void Frame()
    {
        if (cube.hp < hp && !cube.done)
            World.Play(Effects.Burst(paint, 0.5f, count: 6), Node.Position + Axis.Up * 1.1f);
        hp = cube.hp;
    }
}
