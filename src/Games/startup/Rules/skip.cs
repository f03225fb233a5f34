namespace Fairground.Games.Startup;

/// <summary>Hands every launch over to "ring reap".</summary>
public sealed class skip : Behaviour
{
    int level;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        World.Load("ring reap");
    }

    /// <summary>A hook for a skip button.</summary>
    public void skipit() { }

    /// <summary>A hook for an outside start-up service.</summary>
    public void ready() { }
}
