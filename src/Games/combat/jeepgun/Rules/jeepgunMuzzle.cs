namespace Fairground.Games.Combat.JeepGun;

/// <summary>A muzzle flash, which goes a moment after it appears.</summary>
public sealed class jeepgunMuzzle : Behaviour
{
    public const float Life = 0.15f;

    protected override void Start() => After(Life, Node.Remove);
}
