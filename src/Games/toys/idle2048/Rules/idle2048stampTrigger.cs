namespace Fairground.Games.Toys.Idle2048;

/// <summary>The sensor where a box stops under the stamper: it calls the stamper down.</summary>
public sealed class idle2048stampTrigger : Behaviour
{
    public idle2048stamper stamper;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "cube")
            stamper.shallMoveDown = true;
    }
}
