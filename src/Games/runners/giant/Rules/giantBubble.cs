namespace Fairground.Games.Runners.Giant;

/// <summary>A speech bubble over the brawler, hidden again 2 s after it appears.</summary>
public sealed class giantBubble : Behaviour
{
    const float Seconds = 2;

    public void destroy() => Node.Hide();

    protected override void Start() => After(Seconds, destroy);
}
