namespace Fairground.Games.Shops.Fruit;

/// <summary>Drops an apple, bounces it out from under the crown, and lets it wither if nobody comes for it.</summary>
sealed class Windfall : Behaviour
{
    const float Bounce = 0.42f;
    const float SlowestBounce = 1.5f;
    const float RollSpeed = 1.1f;
    const float Keeps = 45;

    Vector3 velocity;

    protected override void Start() => Node.RemoveAfter(Keeps);

    protected override void Frame()
    {
        velocity.Y -= Physics.Gravity * FrameTime;
        Node.Position += velocity * FrameTime;
        if (Node.Y > 0)
            return;
        Node.Y = 0;
        Enabled = -velocity.Y > SlowestBounce;
        velocity = new(0, -velocity.Y * Bounce, -RollSpeed);
    }
}
