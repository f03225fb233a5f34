/*
 * Walks in Step and reads the keys in Frame. Touching a pick-up shows the next figure of the
 * matching stack, and a key takes the top one off for the press, the factory or the gallery. Each
 * count is also the index of its stack's next free figure, so adding uses count++ and removing
 * uses --count.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>The worker, who carries wrecks, pressed wrecks and cars on three stacks and hands them on by key.</summary>
public sealed partial class junkyardPlayer : Behaviour
{
    const float WalkSpeed = 3.5f;

    public int wreckCount,
        pressedWreckCount,
        carCount;
    public junkyardPressarea presser;
    public junkyardFactory factory;
    public Template customerPrefab;
    public junkyardFactorycarplace? curGalleryPlace;
    public Node[] wrecks,
        pressedWrecks,
        cars;
    public junkyardFactorycarplace[] galleryPlaces;
    public Node customerPos,
        customerPos2;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Step()
    {
        // Kept in a field for Frame, which turns the worker by it.
        desiredPos = joystick.Move(WalkSpeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        if (orderPanel.Active)
            ShowOrder();
        if (Keys.WentDown(Key.A))
            giveToPresser();
        if (Keys.WentDown(Key.S))
            giveToFactory();
        if (Keys.WentDown(Key.D))
            giveToGallery();
        if (Keys.WentDown(Key.F))
            spawnCustomer();
        if (Keys.WentDown(Key.G))
            Drop(LargeOrder);
        if (Keys.WentDown(Key.H))
            orderPanel.Active = !orderPanel.Active;
    }

    protected override void TouchBegan(Node other)
    {
        // The tag chooses the stack: "coin" is a wreck, "wc" a pressed wreck and "good" a finished
        // car.
        if (other.Tag == "coin")
            PickUp(other, wrecks, ref wreckCount, pitch: -90);
        else if (other.Tag == "wc")
            PickUp(other, pressedWrecks, ref pressedWreckCount, pitch: -90);
        else if (other.Tag == "good")
            PickUp(other, cars, ref carCount, pitch: 0);
    }

    public void giveToPresser()
    {
        if (wreckCount == 0 || !presser.HasRoom)
            return;
        var top = wrecks[--wreckCount];
        // The next Shown reads the scale as the figure's own size, so a pop cut short must be
        // undone here.
        top.Get<junkyardCollectedwreck>().resetScale();
        top.Hide();
        presser.getWreckFromPlayer();
    }

    public void giveToFactory()
    {
        if (pressedWreckCount == 0 || !factory.HasRoom)
            return;
        var top = pressedWrecks[--pressedWreckCount];
        top.Get<junkyardCollectedpressedwreck>().resetScale();
        top.Hide();
        factory.getWreckFromPlayer();
    }

    /// <summary>
    /// The figure stays visible and flies by itself; junkyardCollectedcar makes the rental car when
    /// it touches the place. The count drops at launch, so a car picked up meanwhile can take the
    /// same slot.
    /// </summary>
    public void giveToGallery()
    {
        if (carCount == 0)
            return;
        // With no place free the previous one is kept, which is null until a first place has been
        // found.
        curGalleryPlace = galleryPlaces.FirstOrDefault(place => !place.isColliding) ?? curGalleryPlace;
        if (curGalleryPlace != null)
            cars[--carCount].Get<junkyardCollectedcar>().shallFly = true;
    }

    public void spawnCustomer() => customerPrefab.Copy((Random.Chance(0.5f) ? customerPos : customerPos2).Position);

    void PickUp(Node thing, Node[] stack, ref int count, float pitch)
    {
        // A full stack leaves the thing where it lies.
        if (count == stack.Length)
            return;
        thing.Hide();
        // The yaw varies by up to 25 degrees either side of 90, and showing the figure starts its
        // pop-in.
        stack[count++].Turned(pitch, Random.Float(65, 115), 0).Show();
    }
}
