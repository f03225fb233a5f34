namespace Fairground.Games.Runners.Levelupmoney;

/// <summary>One item of the pile: it falls onto the pile for a moment, then holds still there, with a small pop.</summary>
public sealed class levelupmoneySpawnedMoney : Behaviour
{
    const float FallTime = 0.4f;
    const float PopTime = 0.2f;
    const float Pop = 0.15f;

    public Body rb;

    public void disableRb()
    {
        rb.HasGravity = false;
        rb.IsKinematic = true;
    }

    public void decreaseEffect() => Node.Scale -= new Vector3(Pop, 0, Pop);

    protected override void Start()
    {
        rb = Node.Get<Body>();
        After(FallTime, disableRb);
        Node.Scale += new Vector3(Pop, 0, Pop);
        After(PopTime, decreaseEffect);
    }
}
