namespace Fairground.Games.Runners.Fat;

/// <summary>A numbered finish zone: it admits an eater whose weight is within its limit.</summary>
public sealed class fatFinish : Behaviour
{
    /// <summary>The zone's number, 1 to 8 from the line on; any other number admits nobody.</summary>
    public int value;

    public bool Admits(float bodyChub) =>
        value switch
        {
            >= 1 and <= 7 => bodyChub <= 40 * value,
            8 => bodyChub >= 281,
            _ => false,
        };
}
