namespace Fairground.Kit;

/// <summary>An upgrade as a table: the value on each rung, and the price of climbing from it to the next.</summary>
public sealed class Ladder
{
    readonly float[] values;
    readonly int[] prices;

    /// <param name="prices">One fewer than the values, as nothing lies above the top.</param>
    public Ladder(float[] values, int[] prices)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(prices.Length, values.Length - 1);
        (this.values, this.prices) = (values, prices);
    }

    /// <summary>The rung with exactly that value. Null when there is none: another game may have stored the value.</summary>
    public Rung? RungOf(float value) =>
        Array.IndexOf(values, value) switch
        {
            < 0 => null,
            var top when top == prices.Length => new(top + 1, IsTop: true, Price: 0, Next: value),
            var index => new(index + 1, IsTop: false, prices[index], values[index + 1]),
        };

    /// <summary>The number of rungs.</summary>
    public int Count => values.Length;

    /// <summary>The value on a rung, counted from 1.</summary>
    public float ValueOf(int level) => values[level - 1];

    /// <summary>The value of the highest rung that is not above a stored one, or else of the first.</summary>
    public float AtOrBelow(float value) => values.LastOrDefault(rung => rung <= value, values[0]);

    /// <summary>The price of the step up from that value; off the ladder or at its top, the price given.</summary>
    public float PriceFrom(float value, float otherwise) =>
        RungOf(value) is { IsTop: false } rung ? rung.Price : otherwise;

    /// <summary>
    /// Climbs one rung from the value and moves the price on to the step after it, which at the top stays as it
    /// was. Off the ladder nothing changes.
    /// </summary>
    public void Climb(ref float value, ref float price)
    {
        if (RungOf(value) is not { IsTop: false } rung)
            return;
        value = rung.Next;
        price = PriceFrom(value, price);
    }

    /// <summary>Writes "LVL 2" and "$200" for the rung with that value. Off the ladder the labels stay as they are.</summary>
    /// <param name="top">What the price label says on the top rung.</param>
    public void Show(float value, Label level, Label price, string top = "Max", int firstLevel = 1)
    {
        if (RungOf(value) is not { } rung)
            return;
        level.Text = "LVL " + (rung.Level + firstLevel - 1);
        price.Text = rung.PriceTag(top);
    }
}

/// <param name="Level">Counted from 1.</param>
/// <param name="Price">What the next rung costs.</param>
/// <param name="Next">The next rung's value.</param>
public readonly record struct Rung(int Level, bool IsTop, int Price, float Next)
{
    public bool CanClimbWith(float money) => !IsTop && money >= Price;

    /// <summary>Such as "$200", or on the top rung the given word.</summary>
    public string PriceTag(string top = "Max") => IsTop ? top : "$" + Price;
}

public static class Prices
{
    /// <summary>Rounds to one decimal, halves going to the even neighbour.</summary>
    public static float ToTenth(this float amount) => MathF.Round(amount * 10) * 0.1f;
}
