namespace Fairground.Games.Combat.Tau;

/// <summary>Keeps the win test's count at the number of enemies still standing. It runs before the test.</summary>
public sealed class Tally : Behaviour
{
    public tauEnemy[] enemies;
    public tauCheck check;

    protected override void Frame() => check.count = enemies.Count(enemy => !enemy.done);
}

/// <summary>The ring round the gun: the first enemy to reach it loses the level.</summary>
public sealed class Breach : Behaviour
{
    public tauGun gun;
    bool isBroken;

    protected override void TouchBegan(Node other)
    {
        if (isBroken || other.Find<tauEnemy>() is not { done: false })
            return;
        isBroken = true;
        gun.fail();
    }
}
