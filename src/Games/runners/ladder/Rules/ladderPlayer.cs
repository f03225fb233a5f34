/*
 * Holds the state and rules of a run, worked through hooks overridden from the Runner base. A
 * touched gate adds to one of four pending counts and starts a chain; each link moves one step
 * from the pending count to the ladder and schedules the next. Walls spend rungs through a faster
 * chain of the same kind. The flags fell and wc make the node sink, done marks the run as over,
 * and fail stops time and shows the panel.
 */
using Fairground.Games.Runners.Fat;

namespace Fairground.Games.Runners.LadderRun;

/// <summary>
/// Carries a ladder down the lane. Gates add or take rungs and width, a step at a time; walls are climbed by
/// spending rungs, which leave a piece of ladder behind; cracks are crossed by a wide enough ladder, and holes
/// always swallow the carrier. Reaching the finish wins; nothing is stored.
/// </summary>
public sealed class ladderPlayer : Runner
{
    public const float XMin = -1.1f;
    public const float XMax = 1.1f;
    public const float Speed = 3.5f;
    /// <summary>
    /// The node rides this far above the lane, so the figure, the ladder and the pieces left at
    /// walls are placed lower by the same amount.
    /// </summary>
    public const float LaneHeight = 1;
    public const float Widening = 0.04f;

    const float SteeringGain = 9;
    const float DropSpeed = 8.5f;
    const float StepSeconds = 0.1f;
    const float RapidSeconds = 0.0001f;
    const float DropEnds = 0.5f;
    const float DropFails = 1.25f;
    const float SitsDown = 0.5f;

    static readonly Vector3 Puff = new(0, 1, 0);

    /// <summary>What each climbable wall costs and leaves: rungs spent, how far back the piece stands, the lift.</summary>
    static readonly Dictionary<int, (int Spent, float Back, float Lift)> Climbs = new()
    {
        [6] = (5, 0, 1),
        [11] = (10, 0.25f, 2),
        [16] = (15, 0.5f, 3),
    };

    public bool fell;
    public bool wc;
    public int ladderCount;
    public int totalWidth;
    /// <summary>
    /// Steps still owed. Chains that overlap draw on the same count, so two gates in quick
    /// succession still add up to the right total, only sooner.
    /// </summary>
    public int widthToIncrease;
    public int widthToDecrease;
    public int heightToIncrease;
    public int heightToDecrease;
    public int length;

    /// <summary>The rungs from the bottom up; the first <see cref="ladderCount"/> are shown.</summary>
    public Node[] ladders;
    public Template goodPar;
    public Template badPar;
    public Node beginText;
    public Template lprefab;
    public Template lprefab2;
    public Template lprefab3;

    /// <summary>
    /// A player starts out as begun. LadderScene.Carrier sets began to false afterwards; otherwise
    /// begin would return at once and leave the prompt up.
    /// </summary>
    public ladderPlayer()
        : base(Speed, SteeringGain, XMin, XMax) => began = true;

    public override void begin()
    {
        if (began)
            return;
        began = true;
        beginText.Hide();
    }

    public void next() => World.Reload();

    public void fail()
    {
        World.TimeScale = 0;
        failButton.Show();
    }

    public void fall() => done = true;

    /// <summary>
    /// Sets the height instead of subtracting the lift, so the carrier lands on the lane whichever
    /// climb came before.
    /// </summary>
    public void sitDown() => Node.Y = LaneHeight;

    /// <summary>
    /// ladderCount is both the number of rungs shown and the index of the next hidden one, so the
    /// rung is shown before the count rises. A full ladder ends the chain.
    /// </summary>
    public void increaseHeight()
    {
        if (heightToIncrease <= 0 || ladderCount < 0 || ladderCount >= ladders.Length)
            return;
        ladders[ladderCount].Show();
        ladderCount++;
        heightToIncrease--;
        After(StepSeconds, increaseHeight);
    }

    public void decreaseHeight()
    {
        if (LowerOneRung(ref heightToDecrease))
            After(StepSeconds, decreaseHeight);
    }

    public void decreaseHeightRapidly()
    {
        if (LowerOneRung(ref heightToDecrease))
            After(RapidSeconds, decreaseHeightRapidly);
    }

    public void increaseWidth()
    {
        if (widthToIncrease <= 0)
            return;
        Widen(+1);
        widthToIncrease--;
        After(StepSeconds, increaseWidth);
    }

    public void decreaseWidth()
    {
        if (widthToDecrease <= 0)
            return;
        Widen(-1);
        widthToDecrease--;
        After(StepSeconds, decreaseWidth);
    }

    protected override bool ReadsLevel => false;

    protected override bool Steers => true;

    protected override void Started()
    {
        ladderCount = 1;
        totalWidth = 1;
    }

    protected override void AfterRun()
    {
        if (fell || wc)
            Node.MoveLocally(Axis.Down * DropSpeed * FrameTime);
    }

    /// <summary>
    /// Gates and the G key can take the last rung. A climb alone leaves at least one, as it spends
    /// one fewer than it asks for: 6 needed, 5 spent.
    /// </summary>
    protected override void AfterSteering()
    {
        if (ladderCount <= 0 && !done)
        {
            done = true;
            fail();
        }
        RecordingKeys();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            // Value 1 means rungs and 2 means width. Without a fatGate this is null, so the node
            // is hidden with its effect and nothing else changes. One good width gate takes the
            // starting width of 1 to 10, just enough for a crack of 10, as the crack's test is
            // strictly less.
            var gate = other.Find<fatGate>()?.value;
            if (gate == 2)
            {
                widthToIncrease += 9;
                increaseWidth();
            }
            else if (gate == 1)
            {
                heightToIncrease += 7;
                increaseHeight();
            }
            other.Hide();
            Effect(goodPar);
        }
        if (other.Tag == "bad")
        {
            var gate = other.Find<fatGate>()?.value;
            if (gate == 2)
            {
                widthToDecrease += 8;
                decreaseWidth();
            }
            else if (gate == 1)
            {
                heightToDecrease += 10;
                decreaseHeight();
            }
            other.Hide();
            Effect(badPar);
        }
        if (other.Tag == "fall" && !wc && totalWidth < (other.Find<ladderFall>()?.value ?? 0))
        {
            // Sinking starts at once, done follows after 0.5 s and the fail panel after 1.25 s. A
            // pit floor clears fell, which ends the sinking but not these scheduled calls.
            fell = true;
            After(DropEnds, fall);
            After(DropFails, fail);
        }
        if (other.Tag == "wc" && !fell)
        {
            done = true;
            After(DropFails, fail);
            wc = true;
        }
        if (other.Tag == "Finish")
        {
            winPar.Show();
            winButton.Show();
            World.TimeScale = 0;
        }
        if (other.Tag == "bluff")
            (fell, wc) = (false, false);
        if (other.Tag == "block" && other.Find<ladderBlock>() is { } block)
            Climb(block.value);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "fall")
            fell = false;
    }

    void Climb(int rungs)
    {
        if (ladderCount < rungs)
        {
            fail();
            done = true;
            return;
        }
        // A wall value outside the table costs and lifts nothing, so a new kind of wall needs an
        // entry there and a piece in the choice below.
        if (!Climbs.TryGetValue(rungs, out var climb))
            return;
        heightToDecrease += climb.Spent;
        decreaseHeightRapidly();
        var piece =
            rungs == 6 ? lprefab
            : rungs == 11 ? lprefab2
            : lprefab3;
        piece.Copy(Node.Position + Axis.Back * climb.Back, piece.Node.Rotation);
        Node.Y += climb.Lift;
        After(SitsDown, sitDown);
    }

    /// <summary>One step of a lowering chain; false once the chain ends.</summary>
    bool LowerOneRung(ref int toDecrease)
    {
        // The count comes by reference so that both lowering chains can share this step. Rung
        // ladderCount - 1 is the topmost one shown.
        if (toDecrease <= 0 || ladderCount < 1 || ladderCount > ladders.Length)
            return false;
        ladders[ladderCount - 1].Hide();
        ladderCount--;
        toDecrease--;
        return true;
    }

    void Widen(int step)
    {
        // The whole node is scaled, while totalWidth counts steps: nine steps add 0.36 to the
        // scale and 9 to the count.
        Node.Scale += Axis.Right * Widening * step;
        totalWidth += step;
    }

    void Effect(Template effect) => effect.Copy(Node.Position + Puff, effect.Node.Rotation, Node);

    void RecordingKeys()
    {
        if (Keys.WentDown(Key.Space))
        {
            widthToIncrease++;
            increaseWidth();
        }
        if (Keys.WentDown(Key.R))
        {
            heightToIncrease++;
            increaseHeight();
        }
        if (Keys.WentDown(Key.S))
        {
            widthToDecrease++;
            decreaseWidth();
        }
        if (Keys.WentDown(Key.G))
        {
            // Replaces whatever was still pending, where the other keys add one step to it.
            heightToDecrease = 4;
            decreaseHeight();
        }
    }
}
