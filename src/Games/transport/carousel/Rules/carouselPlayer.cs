/*
 * Holds the money, the levels and the count of visitors still to ride, which the seats change as
 * they drop riders. Start restores these from the store, Frame refreshes the display and reads the
 * keys, and save runs once a second. When nobody is left, save shows the win panel and gonext
 * prepares the store for the ropeway and loads it.
 */
using Fairground.Games.Transport.Boat;
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.Carousel;

/// <summary>Runs the ride until everyone has had a turn, then hands over to the ropeway.</summary>
public sealed partial class carouselPlayer : Behaviour
{
    const float FirstSpeed = 40;
    const float TopSpeed = 80;
    const float FirstMoney = 20;

    public bool done;

    /// <summary>Degrees a second.</summary>
    public float speed;
    public float money;
    public int capacity;
    public int income;
    public int vipProbability;
    public int toTransport;
    public carouselCarrier[] c;
    public Node multiplier;
    public Node winPar;
    public boatShark shark;
    public Label moneyText;
    public Label toTransportText;

    protected override void Start()
    {
        money = Store.Float("money", FirstMoney);
        toTransport = Store.Int("toTransport", 400);
        // Other games store these too. At the ropeway's speed one turn would take four minutes.
        speed = MathF.Max(Store.Float("speed", FirstSpeed), FirstSpeed);
        // A stored number is brought down to a rung of the ladder, since capacity and income index
        // arrays: a capacity of 12 becomes 8.
        capacity = (int)CarrierLadder.AtOrBelow(Store.Int("capacity", 1));
        income = (int)IncomeLadder.AtOrBelow(Store.Int("income", 1));
        Every(1, 1, save);
        foreach (var carrier in c.Take(capacity))
            carrier.setActive();
        // Looks prices up by the levels restored above, so it has to come after them.
        RestorePrices();
    }

    protected override void Frame()
    {
        // Needed because fakeSpeedup adds without a limit: 76 + 8 would be 84.
        speed = Math.Clamp(speed, 0, TopSpeed);
        moneyText.Text = $"${money.Text()}";
        // Seats go on dropping riders after the last one counted, so the label stops at zero while
        // the count goes below it.
        if (toTransport >= 0)
            toTransportText.Text = toTransport.Text();
        WritePrices();

        if (Keys.WentDown(Key.C))
            upgradeCarousel();
        if (Keys.WentDown(Key.S))
            upgradeSpeed();
        if (Keys.WentDown(Key.M))
            multiplier.Show();
        if (Keys.WentDown(Key.Space))
            fakeSpeedup();
        if (Keys.WentDown(Key.F))
            shark.setAttack();
        World.ScreenshotOnKey();
    }

    public void fakeSpeedup() => speed += 8;

    void save()
    {
        // Saving stops at zero, so it cannot overwrite what gonext stores. The done flag keeps the
        // later ticks from starting the hand-over again.
        if (toTransport > 0)
        {
            Store.SetFloat("money", money);
            Store.SetInt("toTransport", toTransport);
        }
        else if (!done)
        {
            done = true;
            winPar.Show();
            After(3, gonext);
        }
    }

    void gonext()
    {
        Store.SetInt("level", 2);
        Store.SetFloat("money", FirstMoney);
        Store.SetFloat("speed", ropewayPlayer.FirstSpeed);
        Store.SetInt("capacity", 1);
        Store.SetInt("income", 1);
        World.Load(ropewayPlayer.Winter);
    }
}
