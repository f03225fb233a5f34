namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>One gun of the squad. It fires at the squad's interval until it is removed.</summary>
public sealed class mergegunsrunGun : Behaviour
{
    const float FirstShot = 0.5f;

    /// <summary>The power of its bullets.</summary>
    public int type;
    public Template bullet;
    public Node firepos;
    public Node player;

    mergegunsrunPlayer squad;

    public void fire()
    {
        var shot = bullet.Copy(firepos.Position, bullet.Node.Rotation);
        shot.Get<mergegunsrunBullet>().power = type;
        After(squad.bulletFireInterval, fire);
    }

    protected override void Start()
    {
        player = World.Tagged("Player");
        squad = player.Get<mergegunsrunPlayer>();
        After(FirstShot, fire);
    }
}
