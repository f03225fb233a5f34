namespace Fairground.Kit;

/// <summary>Where in its frame a runner writes its level label.</summary>
public enum LevelLabel
{
    /// <summary>Every frame, before the steering.</summary>
    First,

    /// <summary>Every frame, after the steering and the hold, before the runner's own checks.</summary>
    AfterHold,

    /// <summary>Every frame, after the steering, the hold and the runner's own checks.</summary>
    Last,

    /// <summary>Once, at creation, after the runner's own start.</summary>
    AtStart,
}

/// <summary>
/// A joystick runner. It waits for its start button, is steered by the stick from the first frame (also before the
/// start), is held between its x bounds in every frame, and runs ahead along its own heading in every step once begun,
/// until it is done. At creation time runs again at full rate and the level is read from the store.
/// </summary>
/// <remarks>
/// A runner gives its speed, gain and bounds to this constructor, and does its own work in the hooks, which come
/// before or after the shared steps. A runner without a label leaves <see cref="levelText"/> unset; one without a
/// win or fail panel leaves those unset. Counts, tags, contacts and the next scene stay with the runner.
/// </remarks>
public abstract class Runner(float speed, float gain, float xMin, float xMax) : Behaviour
{
    public Joystick joystick = null!;

    /// <summary>Set by <see cref="begin"/>: the run ahead goes on only while it is set.</summary>
    public bool began;

    /// <summary>Set by a win or a fail: no more steering nor running.</summary>
    public bool done;

    /// <summary>The level being played, as stored at creation.</summary>
    public int level;

    public Label levelText = null!;
    public Node beginButton = null!;
    public Node winButton = null!;
    public Node failButton = null!;
    public Node winPar = null!;

    /// <summary>This frame's steering move.</summary>
    public Vector3 desiredPos;

    /// <summary>How far ahead it runs in a second; a runner whose pace changes gives it here.</summary>
    protected virtual float RunSpeed => speed;

    /// <summary>The runner's own axis that it runs along; most run along their heading.</summary>
    protected virtual Vector3 Ahead => Axis.Forward;

    /// <summary>What the level label says.</summary>
    protected virtual string LevelCaption => $"Level {level}";

    /// <summary>Where the label is written; most write it first in the frame.</summary>
    protected virtual LevelLabel LabelAt => LevelLabel.First;

    /// <summary>Whether it reads the stored level at creation; a runner that keeps no level says no.</summary>
    protected virtual bool ReadsLevel => true;

    /// <summary>Whether the stick moves the runner this frame: while it is not done, unless the runner says otherwise.</summary>
    protected virtual bool Steers => !done;

    /// <summary>Whether it runs ahead this step: once begun, until done, unless the runner says otherwise.</summary>
    protected virtual bool Runs => began && !done;

    /// <summary>Bound to the start button.</summary>
    public virtual void begin()
    {
        began = true;
        beginButton.Hide();
    }

    /// <summary>Bound to the fail panel's button: the same scene again.</summary>
    public void restart() => World.Reload();

    /// <summary>The runner's own creation, after the time and the level are set.</summary>
    protected virtual void Started() { }

    /// <summary>The runner's own work of the frame before the steering (after the label where that comes first).</summary>
    protected virtual void BeforeSteering() { }

    /// <summary>The runner's own checks of the frame, after the steering and the hold.</summary>
    protected virtual void AfterSteering() { }

    /// <summary>The runner's own work of the step before its run ahead.</summary>
    protected virtual void BeforeRun() { }

    /// <summary>The runner's own work of the step after its run ahead.</summary>
    protected virtual void AfterRun() { }

    protected sealed override void Start()
    {
        World.TimeScale = 1;
        if (ReadsLevel)
            level = Store.Int("level", 1);
        Started();
        if (LabelAt == LevelLabel.AtStart)
            ShowLevel();
    }

    protected sealed override void Frame()
    {
        if (LabelAt == LevelLabel.First)
            ShowLevel();
        BeforeSteering();
        if (Steers)
            desiredPos = Node.Steer(joystick, gain);
        Node.HoldBetween(xMin, xMax);
        if (LabelAt == LevelLabel.AfterHold)
            ShowLevel();
        AfterSteering();
        if (LabelAt == LevelLabel.Last)
            ShowLevel();
    }

    protected sealed override void Step()
    {
        BeforeRun();
        if (Runs)
            Node.RunAhead(RunSpeed, Ahead);
        AfterRun();
    }

    void ShowLevel()
    {
        if (levelText is { } label)
            label.Text = LevelCaption;
    }
}
