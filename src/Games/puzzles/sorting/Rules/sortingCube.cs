namespace Fairground.Games.Puzzles.Sorting;

/// <summary>A toy block lying about for the look of the room, at a depth of its own.</summary>
public sealed class sortingCube : Behaviour
{
    public int z;

    protected override void Start()
    {
        z = World.Cosmetic.Int(2, 6);
        Node.Position = Node.Position with { Z = z };
    }
}
