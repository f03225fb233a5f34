namespace Fairground.Games.Bakery.Farm;

/// <summary>A pile that refills some seconds after it is empty, with those of its pieces that still exist.</summary>
public sealed class bakeryBulk : Behaviour
{
    public Node[] p;

    bool done;
    float r;

    protected override void Start() => r = Random.Float(5, 10);

    protected override void Frame()
    {
        if (done || Array.Exists(p, piece => Node.Exists(piece) && piece.Active))
            return;
        done = true;
        After(r, spawn);
    }

    void spawn()
    {
        foreach (var piece in p.Where(Node.Exists))
            piece.Show();
        done = false;
    }
}
