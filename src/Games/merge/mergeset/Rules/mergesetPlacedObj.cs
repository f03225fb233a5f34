namespace Fairground.Games.Merge.MergeSet;

/// <summary>The place of a part of the house, tagged "good", waiting for the material of its type.</summary>
public sealed class mergesetPlacedObj : Behaviour
{
    public int type;

    /// <summary>The finished part, hidden until then.</summary>
    public Node doneObj;

    public void setDone()
    {
        doneObj.Show();
        Node.Hide();
    }
}
