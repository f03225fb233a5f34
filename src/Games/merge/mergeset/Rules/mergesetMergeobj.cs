namespace Fairground.Games.Merge.MergeSet;

/// <summary>
/// A material, tagged "wc": a seated one merges with its twin into the next material, and any one completes the
/// part of the house that takes its type.
/// </summary>
public sealed class mergesetMergeobj : Behaviour
{
    public bool isSitting;
    public int type;

    /// <summary>What two of these make; none for a material at the top.</summary>
    public Template? prefabToSpawn;
    public Template smoke;
    public mergesetPlayer player;

    Vector3 startPos;

    protected override void Start()
    {
        startPos = Node.Position;
        isSitting = true;
    }

    public void moveStart()
    {
        Node.Position = startPos;
        isSitting = true;
    }

    protected override void TouchBegan(Node other)
    {
        // Both sides of a contact are told: once one has acted on the pair, the other finds it gone.
        if (!Node.IsShown || !other.IsShown)
            return;
        if (other.Tag == "wc" && other.FindAbove<mergesetMergeobj>() is { } twin && twin != this)
            Meet(twin);
        else if (other.Tag == "good" && other.FindAbove<mergesetPlacedObj>() is { } place && place.type == type)
            Place(place);
    }

    /// <summary>A seated material and its twin become the next one, where the seated one stands.</summary>
    void Meet(mergesetMergeobj twin)
    {
        if (twin.type != type || !isSitting || prefabToSpawn == null)
            return;
        twin.Node.Hide();
        smoke.Copy(Node.Position);
        var made = prefabToSpawn.Copy(Node.Position);
        made.Get<mergesetMergeobj>().player = player;
        made.Add(new Popping());
        player.letGo();
        Node.Hide();
    }

    void Place(mergesetPlacedObj place)
    {
        Node.Hide();
        smoke.Copy(Node.Position);
        place.setDone();
        player.letGo();
    }
}
