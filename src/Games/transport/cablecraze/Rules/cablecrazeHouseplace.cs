namespace Fairground.Games.Transport.CableCraze;

/// <summary>A plot, tagged "ground". It keeps the stored level of the house on it up to date.</summary>
public sealed class cablecrazeHouseplace : Behaviour
{
    public bool collided;
    public int row;
    public cablecrazePlayer player;

    readonly List<cablecrazeHouse> touching = [];

    /// <summary>The house that came first. Any other is only passing.</summary>
    public cablecrazeHouse? Resident => touching.FirstOrDefault();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "house")
            return;
        touching.Add(other.Get<cablecrazeHouse>());
        Record();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "house")
            return;
        touching.Remove(other.Get<cablecrazeHouse>());
        Record();
    }

    void Record()
    {
        touching.RemoveAll(house => house.IsGone);
        collided = Resident != null;
        player.p[row - 1] = Resident?.level ?? 0;
        player.savePlaces();
    }
}
