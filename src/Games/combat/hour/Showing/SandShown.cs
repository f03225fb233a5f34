namespace Fairground.Games.Combat.Hour;

/// <summary>Lets the upper sand of an hourglass shrink as its count runs down, and the lower heap grow.</summary>
sealed class SandShown(Node upper, Node lower) : Behaviour
{
    /// <summary>The count at which the upper bulb looks full.</summary>
    const float Full = 30;

    protected override void LateFrame()
    {
        var count = Node.Find<hourHour>()?.count ?? Node.Find<hourHourPlayer>()?.count ?? 0;
        var left = Math.Clamp(count / Full, 0, 1);
        upper.Active = left > 0;
        upper.Scale = new(MathF.Sqrt(left), left, MathF.Sqrt(left));
        lower.Scale = new(1, 0.3f + 0.7f * (1 - left), 1);
    }
}
