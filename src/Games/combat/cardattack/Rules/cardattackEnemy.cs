namespace Fairground.Games.Combat.CardAttack;

/// <summary>An enemy soldier that falls, leaving a splash on the ground, once its hit points run out.</summary>
public sealed class cardattackEnemy : Behaviour
{
    const float SplashHeight = 0.51f;

    public float hp;
    public bool done;
    public Template splash;

    protected override void Frame()
    {
        if (hp > 0 || done)
            return;
        done = true;
        splash.Copy(Node.Position with { Y = SplashHeight });
        Node.Remove();
    }
}
