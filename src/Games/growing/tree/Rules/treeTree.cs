/*
 * Wears a tree down while saw discs touch it, shrinks it in steps and clears it away once hp runs
 * out. TouchStays only lowers hp and throws chips; the resize timer and Frame read hp later and
 * act on it. playerTree reads actualPower from the tree it touches.
 */
namespace Fairground.Games.Growing.Tree;

/// <summary>A tree, modelled for scale 0.5. Whatever is tagged "bluff" wears it down and makes it throw chips.</summary>
public sealed class treeTree : Behaviour
{
    public const float FullScale = 0.5f;

    const float WearPerStep = 0.2f;
    const int ChipOdds = 13;
    const float ResizePeriod = 0.5f;
    const float FirstShrinkBelow = 95;
    const float SmallestScale = 0.25f;
    const float ScalePerTenHp = 0.025f;

    static readonly Vector3[] ChipSpots = [new(1.25f, 1.25f, 0), new(-1.25f, 1.25f, 0), new(0, 1.25f, -1.25f)];
    static readonly Vector3 OutOfTheWay = new(0, 100, 0);

    public float hp = 100;

    /// <summary>How much it slows a machine that pushes against it.</summary>
    public int actualPower;

    /// <summary>The chip.</summary>
    public Template particle;

    bool killed;

    public bool HasFallen => killed;

    protected override void Start() => Every(ResizePeriod, ResizePeriod, resize);

    protected override void Frame()
    {
        // hp stays at or below zero from here on, so without killed each later frame would
        // schedule kill again.
        if (hp > 0 || killed)
            return;
        killed = true;
        // Leaving the machine's reach ends the contact, and playerTree clears treeCollided when a
        // tree's touch ends.
        Node.Position = OutOfTheWay;
        After(1, kill);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag != "bluff")
            return;
        hp -= WearPerStep;
        if (Random.Int(0, ChipOdds) == 0)
            particle.Copy(Node.Position + Random.Pick(ChipSpots), Turn.None);
    }

    void resize()
    {
        // hp 94 gives 0.25 + 0.025 * 9 = 0.475; below 10 the scale stays at 0.25.
        if (hp is >= 0 and < FirstShrinkBelow)
            Node.Scale = new(SmallestScale + ScalePerTenHp * (int)(hp / 10));
    }

    void kill() => Node.Hide();
}
