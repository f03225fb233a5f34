/*
 * Moves toward the point that the flags select, and changes state on touching the nodes named
 * "wait point" and "leave point". She first waits with her bubble shown until goGetFood sends her
 * to the leave point. One second after she touches it, deliver turns her back, and her next
 * arrival at the wait point starts spawnFood. The last spawnFood call sets doneDelivery, which
 * sends her away.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A waitress who asks, goes for four burgers when sent, serves them, and leaves.</summary>
public sealed class emojimergeWaitress : Behaviour
{
    public const int Burgers = 4;

    public float speed;
    public emojimergePlayer player;
    public Node bubble;
    public Template burgerPrefab;
    public Node waitPoint;
    public Node leavePoint;
    public Node canvas;

    public bool doneAsking;
    public bool shallDeliver;
    public bool doneDelivery;
    public int foodToSpawn;

    /// <summary>
    /// doneDelivery is tested first because shallDeliver stays set after serving and would keep her
    /// at the wait point.
    /// </summary>
    Node Target =>
        doneDelivery ? leavePoint
        : !doneAsking ? waitPoint
        : shallDeliver ? waitPoint
        : leavePoint;

    protected override void Frame()
    {
        var to = Target.Position with { Z = Node.Position.Z };
        Node.MoveToward(to, speed * FrameTime);
        Node.Position = Node.Position with { Z = 0 };
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "wait point")
        {
            if (!doneAsking)
            {
                bubble.Show();
                player.pointUpFinger?.Show();
            }
            else if (shallDeliver)
            {
                foodToSpawn = Burgers;
                spawnFood();
            }
        }
        else if (other.Name == "leave point" && !shallDeliver)
            After(1, deliver);
    }

    /// <summary>Sent for the food: she stops asking and walks out to fetch it.</summary>
    public void goGetFood()
    {
        player.pointUpFinger?.Hide();
        player.resetFinger();
        bubble.Hide();
        doneAsking = true;
    }

    public void deliver() => shallDeliver = true;

    public void spawnFood()
    {
        // With four burgers, they appear at 0, 0.75, 1.5 and 2.25 seconds, and the fifth call, at
        // 3, ends the delivery.
        if (foodToSpawn <= 0)
        {
            doneDelivery = true;
            player.activateOrgans();
            return;
        }
        var at = Node.LocalPosition;
        var burger = burgerPrefab.Copy(parent: canvas);
        burger.LocalPosition = new(Random.Float(at.X - 300, at.X + 300), Random.Float(at.Y + 200, at.Y + 400), 0);
        burger.Get<emojimergeEatable>().canvas = canvas;
        foodToSpawn--;
        After(0.75f, spawnFood);
    }
}
