namespace Fairground.Games.Shops.Barber;

/// <summary>A salon chair. It counts as taken only once somebody sits on it.</summary>
public sealed class barberChair : Behaviour
{
    public bool full;
}
