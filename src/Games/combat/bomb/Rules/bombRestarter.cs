namespace Fairground.Games.Combat.Bomb;

/// <summary>Reloads the scene two seconds after it is first shown.</summary>
public sealed class bombRestarter : Behaviour
{
    public const float Delay = 2;

    protected override void Start() => After(Delay, restart);

    void restart() => World.Reload();
}
