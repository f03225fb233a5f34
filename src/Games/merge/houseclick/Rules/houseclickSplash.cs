namespace Fairground.Games.Merge.HouseClick;

/// <summary>What a soldier leaves where it strikes; its effect ends it by calling <see cref="die"/>.</summary>
public sealed class houseclickSplash : Behaviour
{
    public void die()
    {
        Node.Hide();
        Node.Remove();
    }
}
