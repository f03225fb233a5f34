/*
 * Carries one ball from the walker's hands to its end, with hit points standing for both size and
 * strength. puffPlayer raises hp while it holds the ball, then lets go in launch; a hit on a wall
 * starts decrease, which takes a point from ball and wall at each tick. Whatever ends the ball
 * here only brings hp to 0, and Frame does the clearing away, save when the walker itself removes
 * a burst ball.
 */
namespace Fairground.Games.Puzzles.Puff;

/// <summary>
/// A ball: it grows on the walker, flies when thrown, sticks to the wall it hits and drains with it until one of them
/// is gone. A spike bursts it.
/// </summary>
public sealed class puffBall : Behaviour
{
    public const float DrainEvery = 0.05f;
    /// <summary>
    /// Just above the board's top at 0.5, so that effects lie on the floor and not in it.
    /// </summary>
    public const float EffectHeight = 0.51f;

    public int hp;
    public int color;
    public int hpToAdd;
    public bool wallCollided;
    public bool isReleased;
    public bool stickWall;
    public puffWall? curWall;
    public Template splashGreen;
    public Template splashYellow;
    public Template splashBlue;
    public Template parGreen;
    public Template parYellow;
    public Template parBlue;
    public puffPlayer player;
    public Colour green;
    public Colour yellow;
    public Colour blue;
    public Label hpText;

    protected override void Start()
    {
        player = World.Tagged("Player")!.Get<puffPlayer>();
        color = World.Random.Int(0, 3);
        Node.Get<Renderer>()
            .SetMaterial(
                color switch
                {
                    0 => green,
                    1 => yellow,
                    _ => blue,
                }
            );
    }

    protected override void Frame()
    {
        hpText.Text = hp.Text();
        // A wall that goes first takes the ball with it: 20 points against a wall of 18 leave 2,
        // which are lost and do not carry over to another wall.
        if (wallCollided && !Node.Exists(curWall?.Node))
            hp = 0;
        if (hp <= 0)
        {
            Pick(parGreen, parYellow, parBlue).Copy(Ground(), Pick(parGreen, parYellow, parBlue).Node.Rotation);
            hpText.Node.Hide();
            hpText.Node.Remove();
            Node.Hide();
            Node.Remove();
        }
    }

    protected override void CollisionBegan(Node other)
    {
        // Only the first wall counts, so one ball never runs two drains at once.
        if (other.Tag == "wc" && !wallCollided)
        {
            curWall = other.Get<puffWall>();
            wallCollided = true;
            stickWall = true;
            var body = Node.Get<Body>();
            body.IsKinematic = true;
            body.HasGravity = false;
            decrease();
        }
        else if (other.Tag == "bad")
        {
            var splash = Pick(splashGreen, splashYellow, splashBlue);
            splash.Copy(Ground(), splash.Node.Rotation);
            // A ball still held must be let go here, or the walker would go on growing a removed
            // node.
            if (!isReleased)
                player.setBallNull();
            hp = 0;
        }
    }

    public void decrease()
    {
        if (!wallCollided || !Node.Exists(curWall?.Node))
        {
            Cancel(decrease);
            return;
        }
        hp--;
        curWall!.hp--;
        // Undoes one growth step, so the size keeps matching the points left.
        Node.Scale -= new Vector3(puffPlayer.InflateStep);
        After(DrainEvery, decrease);
    }

    /// <summary>Feeds the stored hit points into the ball, one at a time.</summary>
    public void addHp()
    {
        if (hpToAdd <= 0)
        {
            Cancel(addHp);
            return;
        }
        hpToAdd--;
        hp++;
        Node.Scale += new Vector3(puffPlayer.InflateStep);
        After(DrainEvery, addHp);
    }

    /// <summary>The burst that a spike makes of this ball.</summary>
    public Template SplashOf(puffPlayer walker) =>
        color switch
        {
            0 => walker.splashGreen,
            1 => walker.splashYellow,
            _ => walker.splashBlue,
        };

    T Pick<T>(T ofGreen, T ofYellow, T ofBlue) =>
        color switch
        {
            0 => ofGreen,
            1 => ofYellow,
            _ => ofBlue,
        };

    Vector3 Ground() => new(Node.Position.X, EffectHeight, Node.Position.Z);
}
