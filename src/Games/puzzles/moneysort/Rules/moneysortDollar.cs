namespace Fairground.Games.Puzzles.MoneySort;

/// <summary>A bill and what it is worth.</summary>
public sealed class moneysortDollar : Behaviour
{
    public int value;
}
