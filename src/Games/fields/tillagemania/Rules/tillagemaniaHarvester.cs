/*
 * Drives the combine, stores the grain it cuts and pours it into the trailer. The wheat and corn
 * amounts are the real state; Frame works out the total and the bar from them. Pouring begins when
 * the trailer touches the machine, and giveToTrailer then schedules itself again after each
 * portion until the trailer is full, the tank is empty, the pipe is closed or the trailer leaves.
 * Hay and particles have counters of their own, fed by TakeCrop.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The combine: crops fill its tank, wheat leaves haystacks, and its pipe pours into the trailer.</summary>
public sealed class tillagemaniaHarvester : Behaviour
{
    public static readonly Vector3 Home = new(-5.39f, 0, -10.84f);

    const float CropsPerHaystack = 5;
    const float MostBursts = 2;
    const float BurstSeconds = 1;

    /// <summary>The player drives it.</summary>
    public bool isEnabled;
    public bool isMoving;
    public float speed;

    /// <summary>Kilograms of grain. It holds one kind at a time.</summary>
    public float capacity,
        totalAmount,
        wheatAmount,
        cornAmount;
    public float harvestedForHay,
        harvestedForParticle;
    public float xPos,
        zPos;

    public playerTractor player;
    public tillagemaniaTractor tractor;

    /// <summary>The trailer that is being filled.</summary>
    public tillagemaniaTrailer? curTrailer;
    public Template hayPrefab;
    public Node harvestFinaldest,
        hayspawnpos,
        par,
        pipeOpen,
        pipeClosed,
        pipePar;
    public Node fingerObj,
        wheatIcon,
        cornIcon;
    public Joystick joystick;
    public Image bar;

    Vector3 desiredPos;

    /// <summary>
    /// Uses the total of the last Frame, so grain added since then is not yet in it.
    /// </summary>
    public bool IsFull => totalAmount >= capacity;

    protected override void Start()
    {
        Every(BurstSeconds, BurstSeconds, checkForPar);
        (xPos, zPos) = (Store.Float("harvesterXpos", Home.X), Store.Float("harvesterZpos", Home.Z));
        (wheatAmount, cornAmount) = (Store.Float("harvester wheat amount"), Store.Float("harvester corn amount"));
        Node.Position = new(xPos, Node.Y, zPos);
        Every(Driving.FirstSave, Driving.SavePeriod, save);
    }

    protected override void Step()
    {
        // The move is kept in desiredPos as well as added, because Frame passes it to Steer.
        if (isEnabled)
            Node.Position += desiredPos = joystick.Move(speed);
    }

    protected override void Frame()
    {
        isMoving = Node.Steer(isEnabled, desiredPos, fingerObj);
        totalAmount = wheatAmount + cornAmount;
        bar.Fill = totalAmount / capacity;
        // At most 2 bursts are saved up, so par soon stops after the last crop: two checks keep it
        // on and the third turns it off.
        harvestedForParticle = Math.Clamp(harvestedForParticle, 0, MostBursts);
        if (harvestedForHay >= CropsPerHaystack)
        {
            // Subtracting keeps the surplus: 7 crops drop one haystack and leave 2 toward the
            // next. Only wheat adds to this counter.
            harvestedForHay -= CropsPerHaystack;
            DropHaystack();
        }
        if (Keys.WentDown(Key.H))
            DropHaystack();
        if (Keys.WentDown(Key.O))
            OpenPipe();
    }

    protected override void TouchBegan(Node other)
    {
        // This is checked only as the touch begins, so the pipe must be open and the trailer
        // fitted before the two meet.
        if (other.Tag != "trailer" || !pipeOpen.Active || !tractor.trailerEnabled || totalAmount <= 0)
            return;
        pipePar.Show();
        curTrailer = other.FindAbove<tillagemaniaTrailer>()!;
        curTrailer.takeGrain();
        giveToTrailer();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "trailer")
            StopPouring();
    }

    /// <summary>Takes in a cut crop. Its grain is lost while the other kind is aboard.</summary>
    public void TakeCrop(int type)
    {
        if (type == Grain.Wheat && cornAmount <= 0)
        {
            wheatAmount += Grain.Portion;
            harvestedForHay++;
            wheatIcon.Show();
        }
        else if (type == Grain.Corn && wheatAmount <= 0)
        {
            cornAmount += Grain.Portion;
            cornIcon.Show();
        }
        // Counts refused crops too, so par also runs when the grain is lost.
        harvestedForParticle++;
    }

    public void OpenPipe() => (pipeClosed.Active, pipeOpen.Active) = (false, true);

    public void ClosePipe() => (pipeClosed.Active, pipeOpen.Active, pipePar.Active) = (true, false, false);

    void giveToTrailer()
    {
        var hasGrain = wheatAmount > 0 || cornAmount > 0;
        // The pattern fails for a missing trailer as well as for a full one, so trailer is never
        // null below.
        if (curTrailer is not { IsFull: false } trailer || !pipePar.Active || !tractor.trailerEnabled || !hasGrain)
        {
            StopPouring();
            return;
        }
        // The ref arguments let Pour change the tank and the trailer's own field in one step.
        if (wheatAmount > 0)
            Pour(ref wheatAmount, ref trailer.wheatAmount, trailer.wheatIcon);
        else
            Pour(ref cornAmount, ref trailer.cornAmount, trailer.cornIcon);
        trailer.takeGrain();
        After(Grain.FlowGap, giveToTrailer);
    }

    /// <summary>
    /// Moves the same portion that TakeCrop adds, which is one crop's grain a step.
    /// </summary>
    static void Pour(ref float from, ref float to, Node icon)
    {
        (from, to) = (from - Grain.Portion, to + Grain.Portion);
        icon.Show();
    }

    void StopPouring()
    {
        pipePar.Hide();
        curTrailer = null;
        // Without this, a trailer that left and came back within the gap would have two chains of
        // portions running at once.
        Cancel(giveToTrailer);
    }

    void DropHaystack() => hayPrefab.Copy(hayspawnpos.Position).Get<tillagemaniaHaystack>().player = player;

    void checkForPar()
    {
        par.Active = harvestedForParticle > 0;
        if (par.Active)
            harvestedForParticle--;
    }

    void save()
    {
        Store.SetFloat("harvesterXpos", Node.X);
        Store.SetFloat("harvesterZpos", Node.Z);
        Store.SetFloat("harvester wheat amount", wheatAmount);
        Store.SetFloat("harvester corn amount", cornAmount);
    }
}
