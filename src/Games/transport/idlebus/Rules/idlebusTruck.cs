/*
 * Runs the truck of the recordings: boxes appear in its slots one at a time, and keys release the
 * stack, park the truck or throw bills. The "wc" tag and lastBox move together from the truck to
 * the next free slot.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.IdleBus;

/// <summary>A truck for recordings, which takes boxes from a stack and throws bills.</summary>
public sealed class idlebusTruck : Behaviour
{
    public const float ParkedX = -7.41f;

    /// <summary>The slots, in loading order.</summary>
    public Node[] boxes = [];
    public ropewayBoxstackController stackController;

    /// <summary>Where the next box flies.</summary>
    public Node lastBox;
    public Template moneyPrefab;
    public int boxcount;
    public int moneyToSpawn;

    protected override void Start() => lastBox = Node.Tagged("wc");

    protected override void Frame()
    {
        if (Keys.WentDown(Key.G))
            releaseBox();
        if (Keys.WentDown(Key.X))
            changepos();
        if (Keys.WentDown(Key.M))
        {
            // One bill is thrown every 0.05 seconds, so 40 take about two seconds.
            moneyToSpawn = 40;
            spawnMoney();
        }
    }

    public void getBox()
    {
        if (boxcount >= boxes.Length)
            return;
        // The filled slot loses the tag before the next one gets it. With six slots, the sixth box
        // leaves lastBox where it is, and later calls do nothing.
        boxes[boxcount++].Tagged(Node.NoTag).Get<Renderer>().Enabled = true;
        if (boxcount < boxes.Length)
            lastBox = boxes[boxcount].Tagged("wc");
    }

    void releaseBox() => stackController.releaseBox();

    void changepos()
    {
        boxes.ShowFirst(0);
        Node.X = ParkedX;
    }

    void spawnMoney() => this.ThrowBill(moneyPrefab, ref moneyToSpawn, spawnMoney);
}
