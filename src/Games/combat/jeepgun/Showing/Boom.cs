namespace Fairground.Games.Combat.JeepGun;

/// <summary>A large explosion where it is made, which then goes.</summary>
sealed class Boom : Behaviour
{
    public float size = 1;

    protected override void Start()
    {
        World.Explosion(Node.Position, size);
        Node.Remove();
    }
}
