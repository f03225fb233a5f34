/*
 * Takes a note from stuck, through two seconds loose, to homing on the scraper, where a touch
 * banks it. Nothing here lowers hp, so wear has to come from outside.
 */
namespace Fairground.Games.Fields.ScrapeMoney;

/// <summary>A note stuck to the floor. Worn loose, it jumps, falls, and flies to the scraper.</summary>
public sealed class scrapemoneyGroundmoney : Behaviour
{
    const float JumpForce = 400;
    const float LooseSeconds = 2;
    const float FlightSpeed = 10;

    public scrapemoneyPlayer player;
    public float hp;
    public bool done;
    public bool shallFly;

    protected override void Start() => hp = 100;

    protected override void Frame()
    {
        if (hp <= 0 && !done)
        {
            done = true;
            // Must precede the force, which a kinematic body would ignore.
            SetLoose(true);
            Node.Get<Body>().AddForce(Node.Up * JumpForce);
            After(LooseSeconds, setfly);
        }
        if (shallFly)
            Node.HomeOn(player.Node, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        // Touches count only in flight, so driving over a stuck note collects nothing.
        if (other.Tag != "Player" || !shallFly)
            return;
        // Raised before setmoneys, which shows the stack entry at the new count.
        player.money++;
        player.setmoneys();
        Node.Remove();
    }

    void setfly()
    {
        shallFly = true;
        SetLoose(false);
    }

    void SetLoose(bool isLoose)
    {
        var body = Node.Get<Body>();
        (body.IsKinematic, body.HasGravity) = (!isLoose, isLoose);
        Node.Get<Collider>().IsTrigger = !isLoose;
    }
}
