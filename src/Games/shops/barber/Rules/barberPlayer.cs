/*
 * Moves the hairdresser and turns touches into work. Step applies the joystick's move, and Frame
 * uses that same move for the animation and the facing. Touching a customer or a pay pad starts a
 * repeating action on it, which the end of the touch must stop, while touching a station swaps the
 * brush. Customers compare painterColor with their wish, and pay pads take directly from money.
 */
namespace Fairground.Games.Shops.Barber;

/// <summary>The hairdresser, who holds one brush at a time. The salon's money is never stored.</summary>
public sealed class barberPlayer : Behaviour
{
    const float Gain = 4;
    const float FencePush = 0.08f;

    /// <summary>The tag of each brush station, in the order of the dyes.</summary>
    public static readonly string[] StationTags = ["black", "yellow", "red"];

    /// <summary>The brush at each station, which is hidden while it is held.</summary>
    public Node brushBlack,
        brushYellow,
        brushRed;
    public int money;
    public int chairCount;
    public Dye painterColor;
    public Label moneyText;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;

    /// <summary>
    /// The move made in the last step, not a position.
    /// </summary>
    Vector3 desiredPos;

    /// <summary>
    /// Only its being above zero matters here, to choose between walking and standing.
    /// </summary>
    float moveSpeed => desiredPos.Length() / FrameTime;

    /// <summary>
    /// One chair counts as open from the start; each pay pad adds another when it is paid off.
    /// </summary>
    protected override void Start() => (money, chairCount) = (Store.Int("money"), 1);

    protected override void Step()
    {
        desiredPos = joystick.Move(Gain);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.Playing(moveSpeed > 0 ? animWalk : animIdle).FaceMove(desiredPos);
        moneyText.Text = money.Text();
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other, FencePush);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "customer")
            other.Get<barberCustomer>().beginPaint();
        else if (other.Tag == "unlocker")
            other.Get<barberChairunlock>().unlock();
        else if (Array.IndexOf(StationTags, other.Tag) is >= 0 and var station)
            Take(Dye.Black + station);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "customer")
            other.Get<barberCustomer>().stopPaint();
        else if (other.Tag == "unlocker")
            other.Get<barberChairunlock>().stopUnlock();
    }

    /// <summary>
    /// The sum is made in long and then held to the range of int, so a huge total stops at the
    /// maximum instead of wrapping to a negative one.
    /// </summary>
    public void Earn(int amount) => money = int.CreateSaturating((long)money + amount);

    /// <summary>
    /// Hides the brush that is taken and shows the other two, which puts the previous one back on
    /// its station.
    /// </summary>
    void Take(Dye dye)
    {
        painterColor = dye;
        brushBlack.Active = dye != Dye.Black;
        brushYellow.Active = dye != Dye.Blonde;
        brushRed.Active = dye != Dye.Red;
    }
}
