/*
 * Runs the player's side of a crossing: sailing, boarding, fares, sinking and winning. Start
 * restores progress from the store, Step sails, and the touch callbacks choose what to do by the
 * other node's tag. Passengers are counted in two places, pasController.pasCount on the pier and
 * currentPas aboard, and move from one to the other. Ferry and BoatScene must fill in the public
 * nodes, labels and joystick before play.
 */
namespace Fairground.Games.Transport.Boat;

/// <summary>The ferry: steered by the stick from the dock to the drop zone, clear of whatever is bad.</summary>
public sealed partial class boatPlayer : Behaviour
{
    const int Fare = 10;
    const float PassengerEvery = 0.2f;

    public int level;
    public int money;
    public int capacity;
    public int currentPas;
    public Node[] pas;
    public boatPassengerController pasController;
    public Node winMenu;
    public Node winPar;
    public Node failText;
    public float movespeed;
    public Label moneyText;
    public Label capacityText;
    public Joystick joystick;

    bool done;
    Vector3 desiredPos;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        money = Store.Int("money");
        // Other games store these too, and at their speeds the boat crawls or cannot be steered.
        capacity = (int)CapacityLadder.AtOrBelow(Store.Int("capacity", 1));
        movespeed = SpeedLadder.AtOrBelow(Store.Float("speed", 3.5f));
        Every(5, 1, checkRemaining);
        Every(1, 1, save);
    }

    /// <summary>
    /// The same displacement moves the boat and is kept for Frame, which turns the bow along it.
    /// </summary>
    protected override void Step() => Node.Position += desiredPos = joystick.Move(movespeed);

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        moneyText.Text = money.Text();
        capacityText.Text = $"{currentPas}/{capacity}";
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "wc":
                takePassenger();
                break;
            case "sell":
                releasePassenger();
                break;
            case "upgrade":
                upgradeMenu.Show();
                break;
            case "bad":
                failText.Show();
                World.Play(Effects.Splash(1.5f), Node.Position);
                // Stops the game's time; the fail panel's Retry sets it back to 1 before it
                // reloads.
                World.TimeScale = 0;
                break;
        }
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "upgrade")
            WriteLadders();
        Node.BackOffFence(other);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "upgrade")
            close();
    }

    void takePassenger()
    {
        if (pasController.pasCount <= 0 || currentPas >= capacity)
            return;
        pasController.pasCount--;
        pasController.checkPas();
        pas.ShowFirst(++currentPas);
        World.Play(Effects.Sparkle(0.7f), Node.Position + Axis.Up);
        // Boards one passenger per call and calls again, until the guard above finds the pier
        // empty or the boat full. With 8 waiting and 2 seats, two board and the third call ends
        // it.
        After(PassengerEvery, takePassenger);
    }

    void releasePassenger()
    {
        if (currentPas <= 0)
            return;
        pas.ShowFirst(--currentPas);
        money += Fare;
        World.Gain($"+{Fare}", Node.Position + Axis.Up * 2);
        After(PassengerEvery, releasePassenger);
    }

    void checkRemaining()
    {
        // Only the figures on the pier are tagged "good", so passengers still aboard do not delay
        // the win. The flag lets it happen once.
        if (done || World.FindTagged("good") != null)
            return;
        done = true;
        winMenu.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
        After(2.5f, goNext);
    }

    /// <summary>
    /// Here level is still the value read in Start: 1 leads to "boat2", anything else to "boat3".
    /// </summary>
    void goNext() => World.Load(level == 1 ? "boat2" : "boat3");

    void save() => Store.SetInt("money", money);
}
