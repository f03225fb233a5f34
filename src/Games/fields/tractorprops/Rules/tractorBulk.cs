namespace Fairground.Games.Fields.TractorProps;

/// <summary>A patch that grows back a while after the last of it is gone.</summary>
public sealed class tractorBulk : Behaviour
{
    public Node[] p;

    bool done;
    float r;

    protected override void Start() => r = Random.Float(7, 14);

    protected override void Frame()
    {
        if (done || p.Any(member => member.Active))
            return;
        done = true;
        After(r, spawn);
    }

    void spawn()
    {
        p.ShowFirst(p.Length);
        done = false;
    }
}
