using Fairground.Games.Fields.ScrapeMoney;

namespace Fairground.Games.Fields.Silindir;

/// <summary>The zone before a vehicle: it wears stuck banknotes down, and reports while one is in the way.</summary>
public sealed class silindirFrontcheck : Behaviour
{
    const float WearRate = 600;

    public bool colliding;

    readonly List<Node> counted = [];

    public int totalObj => counted.Count;

    protected override void TouchBegan(Node other)
    {
        if (StuckNote(other) != null)
            counted.Add(other);
    }

    protected override void TouchStays(Node other) => StuckNote(other)?.hp -= WearRate * FrameTime;

    protected override void TouchEnded(Node other) => counted.Remove(other);

    protected override void Frame()
    {
        // A note that is removed inside the zone never leaves it.
        counted.RemoveAll(note => note.IsGone);
        colliding = totalObj > 0;
    }

    static scrapemoneyGroundmoney? StuckNote(Node node) =>
        node.Tag == "coin" && node.Find<scrapemoneyGroundmoney>() is { done: false } note ? note : null;
}
