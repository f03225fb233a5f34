/*
 * Carries boxes round a loop at a speed of its own. Touching the wc tag loads it, box by box,
 * while the stack releases its own; the coin tag unloads it onto the drop point. Both are chains
 * of timed calls that need an active cart.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>A cart that carries up to three boxes from the stack to the belt. It earns nothing.</summary>
public sealed class ropewayCartFactory : Behaviour, ICart
{
    const float BoxPop = 50;
    const float TakeEvery = 0.1f;

    public bool took;
    public bool active;
    public int targetIndex;
    public int capacity;
    public int boxesToDrop;
    public float speed;
    public ropewayPlayer player;
    public Node target;
    public ropewayBoxstackController stackController;
    public Node[] box;
    public Template droppedBox;
    public Template dollarPar;
    public Node dropPoint;
    public Node seat;
    public Renderer holder;
    public Node[] p;

    /// <summary>
    /// Outside this range the cart loads and drops nothing, which also keeps the box indices valid.
    /// </summary>
    bool FitsItsLoad => capacity >= 1 && capacity <= box.Length;

    protected override void Frame()
    {
        Node.Ride(p, ref targetIndex, ref target, speed);
        // Copied every frame, so an upgrade reaches the cart at once and a value set here does not
        // last.
        capacity = player.factoryCap;
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "bluff":
                targetIndex++;
                break;
            case "wc" when active:
                took = true;
                if (FitsItsLoad)
                    activateBox(0, capacity);
                break;
            case "coin" when active && took:
                took = false;
                if (!FitsItsLoad)
                    break;
                boxesToDrop = capacity;
                dropBox();
                break;
        }
    }

    public void SwitchOn() => holder.Enabled = active = seat.Active = true;

    /// <summary>
    /// The count is fixed when loading starts, so an upgrade halfway does not change this load. The
    /// cart shows its box even if the stack has none left.
    /// </summary>
    void activateBox(int index, int count)
    {
        stackController.releaseBox();
        box[index].Show();
        this.Pop(box[index], new(BoxPop), TakeEvery);
        if (index + 1 < count)
            After(TakeEvery, () => activateBox(index + 1, count));
    }

    void dropBox()
    {
        if (boxesToDrop <= 0)
            return;
        // Counts down before indexing, so a load of 3 hides boxes 2, 1 and 0, the last loaded
        // first.
        box[--boxesToDrop].Hide();
        droppedBox.Copy(dropPoint.Position);
        dollarPar.Copy(dropPoint.Position);
        After(0.16f, dropBox);
    }
}
