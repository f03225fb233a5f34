namespace Fairground.Games.Transport.CableCraze;

/// <summary>Small pieces that the maps use all over.</summary>
static class Fittings
{
    /// <summary>An unseen ball for carts and customers to touch.</summary>
    public static Node Zone(this Node parent, string tag, Vector3 at, float radius = 0.08f) =>
        parent.Empty(tag, at).Tagged(tag).Trigger(Collider.Sphere(radius));

    /// <summary>A small button with an icon, a title and a price.</summary>
    public static (Button Button, Label Price) Offer(
        this Node parent,
        string title,
        Sprite icon,
        string price,
        Action buy,
        Colour? colour = null,
        Vector2 at = default
    )
    {
        var button = parent.Button(title, buy, at, new(264, 128), colour);
        var (content, caption) = (button.Node.Get<ButtonLook>().Content, button.Caption());
        (caption.FontSize, caption.Size) = (30, new(150, 36));
        caption.Node.At(42, 26, 0);
        content.Icon(icon, 92, new(-78, 0));
        return (button, content.Text(price, 46, new(42, -19), Palette.Yellow, new(150, 52)));
    }
}

/// <summary>Lets the customers who enter it touch each other, and so queue.</summary>
sealed class QueueZone : Behaviour
{
    protected override void TouchBegan(Node other) => Put(other, Customers.QueueingLayer);

    // A crowd can jostle someone out again, who must not come to a stand out of the carts' reach.
    protected override void TouchEnded(Node other) => Put(other, Customers.WalkingLayer);

    void Put(Node other, int layer)
    {
        if (other.Find<cablecrazeCustomer>()?.spawner.Node.Parent == Node.Parent)
            other.Get<Collider>().Layer = layer;
    }
}

/// <summary>Keeps a gondola upright under a cart that tilts and travels back first, and eases it round the bends.</summary>
sealed class Dangling : Behaviour
{
    const float TurnRate = 400;

    Quaternion heading = Turn.None;

    protected override void LateFrame() =>
        Node.Rotation = heading = heading.Toward(Turn.Facing(-Node.Parent!.Forward.Flat()), TurnRate * FrameTime);
}

/// <summary>Greys the button that asks again while an answer is awaited.</summary>
sealed class RetryLock(cablecrazePlayer player) : Behaviour
{
    protected override void LateFrame() => Node.Get<Button>().Interactable = !player.IsCheckingConnection;
}
