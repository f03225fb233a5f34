namespace Fairground.Games.Merge.MergeCars;

/// <summary>
/// A numbered block on the road: every nut that reaches it takes a point off, with a pulse, and at nought it goes and
/// drops what it held onto the road.
/// </summary>
public sealed class mergecarsPlatform : Behaviour
{
    public const float HitPulse = 0.06f;
    public const float KeyPulse = 0.04f;
    public const float PulseSeconds = 0.1f;
    public const float DropHeight = 0.5f;

    public int hp;
    public bool done;

    /// <summary>What the block holds and drops, a child of it until then; none if it holds nothing.</summary>
    public Node? c;
    public Label text;

    protected override void Frame()
    {
        text.Text = hp.Text();
        if (hp > 0 || done)
            return;
        hp = 0;
        done = true;
        if (c != null)
        {
            c.Position = new(Node.X, DropHeight, Node.Z);
            c.SetParent(null);
        }
        Node.Hide();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wc")
            return;
        other.Hide();
        Node.Scale += new Vector3(HitPulse);
        After(PulseSeconds, decreaseEffect);
        hp--;
    }

    public void decreaseEffect() => Node.Scale -= new Vector3(HitPulse);

    /// <summary>A pulse for the camera, which changes nothing.</summary>
    public void pulse()
    {
        formerSize = Node.Scale;
        Node.Scale += new Vector3(KeyPulse);
        After(PulseSeconds, returnSize);
    }

    Vector3 formerSize;

    void returnSize() => Node.Scale = formerSize;
}
