/*
 * Drives one spike by physics alone: a push sideways at the start, a random kick at each new
 * touch, and a speed limit checked in Frame.
 */
namespace Fairground.Games.Puzzles.Puff;

/// <summary>A spike that roams the arena, turning off at random from whatever it meets, and bursts the balls.</summary>
public sealed class puffSpike : Behaviour
{
    public const float MostSpeed = 10;
    public const float Kick = 2;

    public Vector3 dir;
    public float startSpeed;

    Body Body => Node.Get<Body>();

    protected override void Start() => Body.AddForce((World.Random.Int(0, 2) == 0 ? 1 : -1) * startSpeed * Node.Right);

    protected override void Frame()
    {
        // Keeps the direction and cuts only the length: (12, 0, 0) becomes (10, 0, 0).
        if (Body.Velocity.LengthSquared() > MostSpeed * MostSpeed)
            Body.Velocity = Vector3.Normalize(Body.Velocity) * MostSpeed;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag is "fenceLeft" or "fenceRight" or "fenceUp" or "fenceDown" or "wc" or "ball" or "Player")
        {
            // Flat, since the scene freezes the spike's height.
            dir = new(World.Random.Float(-Kick, Kick), 0, World.Random.Float(-Kick, Kick));
            Body.AddImpulse(dir);
        }
    }
}
