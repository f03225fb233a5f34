namespace Fairground.Games.Runners.GetMoneyRun;

/// <summary>A loose item with a body: it falls and settles for a few seconds, then stays where it lies.</summary>
public sealed class getmoneyrunObj : Behaviour
{
    public const float Settling = 4;

    /// <summary>Its height when it woke.</summary>
    public float yPos;

    public Body rb;

    protected override void Wake()
    {
        yPos = Node.Y;
        rb = Node.Get<Body>();
    }

    protected override void Start() => After(Settling, setKinematic);

    public void setKinematic()
    {
        rb.IsKinematic = true;
        rb.HasGravity = false;
    }

    public void setToStart() => Node.Y = yPos;
}
