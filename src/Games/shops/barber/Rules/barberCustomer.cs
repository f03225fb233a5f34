/*
 * Runs one customer's visit as a chain of timers and touches. Start picks the looks and the wish,
 * and goChair sends the customer to its target; touching a chair seats it, and the player's touch
 * starts paintIt, which repeats itself until stopPaint cancels it. Frame notices that no paint is
 * left and calls Finish, after which getOut drops the bills and walks to the door, where the touch
 * removes the node. The flags sitting and done mark the stages, and sitting stays true once set.
 */
namespace Fairground.Games.Shops.Barber;

/// <summary>Walks to a chair, wishes for another hair colour, and once dyed leaves a trail of bills to the door.</summary>
public sealed class barberCustomer : Behaviour
{
    public const int FullPaint = 100;

    /// <summary>
    /// A full head takes 100 / 5 = 20 strokes. The first falls at once, so an unbroken job lasts 19
    /// * 0.2 = 3.8 seconds.
    /// </summary>
    const int PaintPerStroke = 5;
    const float StrokePeriod = 0.2f;
    const float SetOffDelay = 0.25f;
    const float AdmiringSeconds = 0.65f;
    const float BillPeriod = 0.05f;
    const float BillHeight = 2.5f;
    const float SeatLift = 0.1f;

    /// <summary>Each hair colour, and what its wearer wishes for in the white outfit and in any other.</summary>
    static readonly (Dye Own, Dye InWhite, Dye Otherwise)[] Wishes =
    [
        (Dye.Black, Dye.Blonde, Dye.Red),
        (Dye.Blonde, Dye.Red, Dye.Black),
        (Dye.Red, Dye.Black, Dye.Blonde),
    ];

    public bool sitting,
        done;
    public Clip animWalk,
        animIdle,
        animSit;
    public Node target,
        endPoint,
        hair;
    public barberSpawner spawner;
    public Node whiteCombine,
        blueCombine,
        greenCombine;
    public barberChair? curChair;
    public Node blackParticle,
        blondeParticle,
        redParticle;
    public Template moneyBulk;
    public Node imagePanel,
        blackImage,
        blondeImage,
        redImage;
    public barberPlayer player;
    public Colour black,
        blonde,
        red;

    /// <summary>The dye that is still needed.</summary>
    public int paint = FullPaint;
    public int moneyToSpawn = 10;

    /// <summary>The outfit: white, blue or green.</summary>
    public int color;
    public Dye wantedColor;

    Agent agent;

    public bool IsWaiting => sitting && !done;
    /// <summary>
    /// Finish does not cancel a stroke that is still pending, so done has to be checked as well.
    /// </summary>
    public bool IsBeingDyed => !done && IsPending(paintIt);

    Node[] Outfits => [whiteCombine, blueCombine, greenCombine];
    Node[] Particles => [blackParticle, blondeParticle, redParticle];
    Node[] Images => [blackImage, blondeImage, redImage];
    Colour[] HairColours => [black, blonde, red];

    protected override void Start()
    {
        player = World.Tagged("Player").Get<barberPlayer>();
        endPoint = World.Tagged("destroyer");
        spawner = World.Tagged("spawner").Get<barberSpawner>();
        agent = Node.Get<Agent>();
        // Paired with the decrement at the door, so that the spawner's count follows the customers
        // present.
        spawner.customerCount++;

        color = Random.Int(0, Outfits.Length);
        Outfits.ShowOnly(color);
        var (own, inWhite, otherwise) = Random.Pick(Wishes);
        ColourHair(own);
        // Outfit 0 is the white one. Black hair wishes for blonde in white, and for red in blue or
        // green; no row wishes for the colour it already has.
        wantedColor = color == 0 ? inWhite : otherwise;
        // The target is not set here, so whoever makes the customer must set it before this delay
        // ends.
        After(SetOffDelay, goChair);
    }

    protected override void Frame()
    {
        if (!agent.Velocity.IsZero())
            Node.Playing(animWalk);
        else if (!sitting)
            Node.Playing(animIdle);
        // Setting done in Finish keeps this from running again on later frames, though paint stays
        // at or below zero.
        if (paint <= 0 && !done)
            Finish();
    }

    protected override void TouchBegan(Node other)
    {
        // A customer who is done ignores chairs, or it would be seated again on the way out.
        if (other.Tag == "chair" && !done)
            SitOn(other.Get<barberChair>());
        else if (other.Tag == "destroyer")
        {
            spawner.customerCount--;
            Node.Remove();
        }
    }

    public void beginPaint()
    {
        if (!IsWaiting)
            return;
        paintIt();
        // The colours start at Black, which has the value 1, so subtracting it gives an index from
        // 0 to 2. None would give -1 and must not be a wish.
        if (player.painterColor == wantedColor)
            Particles[wantedColor - Dye.Black].Show();
    }

    public void stopPaint()
    {
        // The paint already applied is kept, so the next touch goes on from there.
        Cancel(paintIt);
        Particles.ShowFirst(0);
    }

    void goChair() => agent.Destination = target.Position;

    /// <summary>
    /// The agent is switched off before the node is placed by hand, and stays off until getOut. The
    /// chair becomes full only here, not while the customer is on its way.
    /// </summary>
    void SitOn(barberChair chair)
    {
        (sitting, agent.Enabled) = (true, false);
        Node.At(chair.Node.Position + Axis.Up * SeatLift).Turned(90).Playing(animSit);
        (curChair, chair.full) = (chair, true);
        imagePanel.Show();
        Images.ShowOnly(wantedColor - Dye.Black);
    }

    void paintIt()
    {
        // The brush is checked at each stroke. A wrong one ends the chain without a new timer, and
        // painting then needs a fresh beginPaint.
        if (player.painterColor != wantedColor || paint < 0)
            return;
        paint -= PaintPerStroke;
        After(StrokePeriod, paintIt);
    }

    /// <summary>
    /// Frees the chair at once, 0.65 seconds before the customer gets up. The chair is known here
    /// because strokes begin only once SitOn has run.
    /// </summary>
    void Finish()
    {
        done = true;
        After(AdmiringSeconds, getOut);
        curChair!.full = false;
        curChair = null;
        ColourHair(wantedColor);
        imagePanel.Hide();
        Particles.ShowFirst(0);
    }

    void getOut()
    {
        spawnMoney();
        agent.Enabled = true;
        agent.Destination = endPoint.Position;
        Node.Playing(animWalk);
    }

    /// <summary>
    /// Drops one bill per call at the place reached so far, which makes the trail. Ten bills take 9
    /// * 0.05 = 0.45 seconds.
    /// </summary>
    void spawnMoney()
    {
        if (moneyToSpawn <= 0)
            return;
        moneyBulk.Copy(Node.Position + Axis.Up * BillHeight);
        moneyToSpawn--;
        After(BillPeriod, spawnMoney);
    }

    void ColourHair(Dye dye) => hair.Get<Renderer>().SetMaterial(HairColours[dye - Dye.Black]);
}
