namespace Fairground.Games.Growing.Ufo;

/// <summary>A grain shed by a crop. The beam pulls it up to the saucer's intake, where it is counted into the hold.</summary>
public sealed class ufoGrain : Behaviour
{
    const float GoldPull = 13;
    const float MoneyPull = 5;

    /// <summary>1 a money grain, 2 a gold grain; any other is never pulled or counted.</summary>
    public int color;

    ufoPlayer player;
    Node trigger;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<ufoPlayer>();
        trigger = World.Tagged("trigger");
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag != "bluff" || !player.HasRoom)
            return;
        var pull = color switch
        {
            2 => GoldPull,
            1 => MoneyPull,
            _ => 0,
        };
        Node.MoveToward(trigger.Position, pull * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
        {
            if (color == 2)
                player.tempGold += 1;
            else if (color == 1)
                player.tempMoney += 1;
            Gone();
        }
        else if (other.Tag == "water")
            Gone();
    }

    void Gone()
    {
        Node.Hide();
        Node.Remove();
    }
}
