/*
 * Scales a tree up in small steps and then has it drop apples at random intervals. Two timer
 * chains do the work: grow calls itself until FullSize, then Ripen and fruit call each other in
 * turn.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>Grows to its full size, then drops apples round itself for ever.</summary>
public sealed class fruitTree : Behaviour
{
    public const float FullSize = 0.75f;
    const float Growth = 0.01f;
    const float Spread = 1.2f;
    const float DropHeight = 3;

    public Template apple;
    public bool grew;

    protected override void Start() => After(0.1f, grow);

    void grow()
    {
        // A sapling of 0.5 needs about 25 steps of 0.01, some 7.5 seconds; a tree placed at
        // FullSize starts to ripen at the first check.
        if (Node.Scale.X >= FullSize)
        {
            Ripen();
            return;
        }
        Node.Scale += new Vector3(Growth);
        grew = true;
        After(0.3f, grow);
    }

    void fruit()
    {
        Ripen();
        var twig = new Vector3(Random.Float(-Spread, Spread), DropHeight, Random.Float(-Spread, Spread));
        apple.Copy(Node.Position + twig, Turn.None);
    }

    void Ripen() => After(Random.Float(1, 2.75f), fruit);
}
