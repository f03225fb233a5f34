namespace Fairground.Games.Toys.IdleCubeCrush;

/// <summary>
/// A cube that soldiers wear down: it settles to between 3.5 and 5.5 hit points in a quick opening shrink, then loses
/// a point and a tenth of its first height to every soldier that walks into it, turning from red to green.
/// </summary>
public sealed class idlecubecrushCube : Behaviour
{
    public const float FullHp = 10;
    const float ShrinkStep = 0.025f;

    public int startDecrease;
    public float hp;
    public float decreaseVal;
    public Renderer rend;

    protected override void Start()
    {
        hp = FullHp;
        startDecrease = Random.Int(9, 14);
        decreaseVal = Node.Scale.Y / hp * 0.5f;
        decreaseStart();
    }

    /// <summary>
    /// One step of the opening shrink, at half a hit's slice; the step after the last sets the slice of a hit.
    /// </summary>
    public void decreaseStart()
    {
        if (startDecrease > 0)
        {
            hp -= 0.5f;
            Shrink();
            startDecrease--;
            After(ShrinkStep, decreaseStart);
            return;
        }
        decreaseVal = Node.Scale.Y / hp;
    }

    protected override void Frame()
    {
        var t = Math.Clamp(hp / FullHp, 0, 1);
        rend.Tint = new Colour(t, 1 - t, 0, 1);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "soldier")
            return;
        hp--;
        other.Hide();
        other.Remove();
        Shrink();
        if (hp <= 0)
            Node.Remove();
    }

    public void reduceHp() => hp--;

    void Shrink() => Node.Scale = Node.Scale with { Y = Node.Scale.Y - decreaseVal };
}
