namespace Fairground.Games.Fields.Silindir;

/// <summary>A piece that shows once something tagged "wc" touches it. One piece in four uses that thing up.</summary>
public sealed class silindirBeplaced : Behaviour
{
    public bool done;
    public int r;

    protected override void Start() => r = Random.Int(0, 4);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wc" || done)
            return;
        done = true;
        Node.Get<Renderer>().Enabled = true;
        if (r == 0)
            other.Hide();
    }
}
