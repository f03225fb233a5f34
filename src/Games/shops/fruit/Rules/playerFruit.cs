/*
 * Handles the picker's walking, carrying and contact with the world; the other half of the class
 * deals with the money. Step moves the node, Frame turns and animates it and refreshes the
 * counters, and TouchBegan chooses the action from the tag of what was touched. Start restores the
 * saved state and needs the labels, trees and plots, which FruitScene assigns after adding this
 * behaviour.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>The picker, who gathers apples, sells them, and pays for plots and workers.</summary>
public sealed partial class playerFruit : Behaviour
{
    /// <summary>
    /// FruitScene gives the basket as many hidden apples as this, and the arrow to the sale pad
    /// appears at the same number.
    /// </summary>
    public const int PocketSize = 7;
    const float WalkSpeed = 5;
    const float FenceDelay = 0.1f;

    public bool collided;
    public float moveSpeed;
    public float money;
    public int apple;
    public int appleInPocket;
    public int treeCount;
    public Node[] a;

    /// <summary>Trees 2 to 5, and the plots on which they are bought.</summary>
    public Node[] tree,
        ground;
    public Node sellTextObj;
    public Node? curGround;
    public Label moneyText,
        appleText,
        sellText;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start()
    {
        apple = Store.Int("apple");
        treeCount = Store.Int("tree", 1);
        appleInPocket = Store.Int("appleInPocket");
        money = Store.Float("money");
        disableSellText();
        After(1, disableSellText);
        Every(1, 1, saveApple);
        checkApple();

        // One tree is the starting state and needs no restoring. The upper bound keeps the slice
        // below inside the array: with four plots, counts from 2 to 5 pass. A count of 3 shows the
        // first two trees and hides the first two plots.
        if (treeCount < 2 || treeCount > tree.Length + 1)
            return;
        tree.ShowFirst(treeCount - 1);
        foreach (var plot in ground[..(treeCount - 1)])
            plot.Hide();
    }

    protected override void Step()
    {
        if (collided)
            return;
        // A displacement for this step, not a speed, which is why it is added to the position as
        // it is.
        desiredPos = joystick.Move(WalkSpeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.Rotation = Turn.Facing(desiredPos);
        moveSpeed = desiredPos.Length() / FrameTime;
        Node.Playing(moveSpeed > 0 ? animWalk : animIdle);
        moneyText.Text = money.Text();
        appleText.Text = appleInPocket.Text();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            // The guards on this and the other cases let a touch fall through with no effect, as
            // with a paid plot or a full pocket.
            case "ground" when other.Get<fruitGround>().moneyNeeded > 0:
                BeginPaying(other, payGround);
                break;
            case "good" when appleInPocket < PocketSize:
                appleInPocket++;
                other.Hide();
                checkApple();
                break;
            case "sell":
                Sell(appleInPocket);
                After(1, disableSellText);
                appleInPocket = 0;
                checkApple();
                break;
            case "employ" when other.Get<fruitEmploy>().neededMoney > 0:
                BeginPaying(other, payEmploy);
                break;
            case "fenceLeft" or "fenceRight" or "fenceUp" or "fenceDown":
                // Stops Step from moving the picker until Reposition has set them back from the
                // fence.
                collided = true;
                After(FenceDelay, () => Reposition(other));
                break;
        }
    }

    public void checkApple()
    {
        // A stored count outside the basket's range leaves the shown apples as they are.
        if (appleInPocket is >= 0 and <= PocketSize)
            a.ShowFirst(appleInPocket);
    }

    void disableSellText() => sellText.Text = "";

    void saveApple() => Store.SetInt("appleInPocket", appleInPocket);

    void Reposition(Node fence)
    {
        collided = false;
        Node.Rotation = Turn.None;
        Node.BackOffFence(fence, step: 1);
    }
}
