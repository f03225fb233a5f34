using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.Carousel;

/// <summary>A rider on the way out, who may turn into a crowd at the multiplier.</summary>
public sealed class carouselDroppedCustomer : Behaviour
{
    /// <summary>Each gives two copies, one to either side in z.</summary>
    static readonly (float X, float Z)[] CopyOffsets = [(0.05f, 0.05f), (0.05f, 0.1f), (0.1f, 0.1f), (0.1f, 0.125f)];

    public bool canMultiply;
    public Template customerPrefab;
    public Node target;
    public float xVal;

    protected override void Start()
    {
        target = World.Tagged("case");
        Node.Get<Agent>().Destination = target.Position;
        (canMultiply, xVal) = (false, Node.Scale.X / 5);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "coin" && canMultiply)
            Multiply();
        else if (other.Tag == "case")
            Node.Remove();
    }

    public void setMultiply() => canMultiply = true;

    void Multiply()
    {
        canMultiply = false;
        foreach (var (x, z) in CopyOffsets)
        foreach (var side in (int[])[1, -1])
            this.Pop(customerPrefab.Copy(Node.Position + new Vector3(x, 0, z * side)), new(xVal), Carts.PopSeconds);
    }
}
