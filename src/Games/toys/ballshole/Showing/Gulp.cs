namespace Fairground.Games.Toys.BallsHole;

/// <summary>Sparkles at the hole's mouth as its thing begins to fall in.</summary>
public sealed class Gulp : Behaviour
{
    ballsholeObj thing = null!;
    bool hasFallen;

    protected override void Start() => thing = Node.Get<ballsholeObj>();

    protected override void Frame()
    {
        if (hasFallen || !thing.shallFly)
            return;
        hasFallen = true;
        World.Play(Effects.Sparkle(0.6f + 0.4f * thing.size), Node.Position with { Y = 0.3f });
    }
}
