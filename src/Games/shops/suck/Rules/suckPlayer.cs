/*
 * Sets a level up, moves the walker and decides when the level is won. Start lets SetUp write a
 * new level's tasks to the store, then reads them back; Step moves him, and Frame makes pieces,
 * corrects the load and refreshes the display. Once a second checkCount saves the tasks and looks
 * for a win, while a completed house calls finished directly. From there finished resets the
 * store, and goNext loads the next scene after a pause.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>The walker with the vacuum cleaner: a level from its set-up to its win.</summary>
public sealed partial class suckPlayer : Behaviour
{
    const float BridgePromptSeconds = 3.75f;
    const float WinSeconds = 4.5f;

    // Other games share "speed": theirs may neither root the walker nor throw him through a wall.
    const float SlowestWalk = 3;
    const float FastestWalk = 20;

    /// <summary>
    /// In the order of the colour codes, because the hue is the index.
    /// </summary>
    static readonly string[] TaskKeys = ["greenTask", "orangeTask", "redTask", "blueTask"];
    static readonly float[] WaveGaps = [30, 20];

    public bool done;
    public int level;

    /// <summary>0 until the level's tasks are set, then 1, and 2 once the bridge prompt has been shown.</summary>
    public int tutComplete;

    /// <summary>How many times the timed groups have been called.</summary>
    public int parentActivated;

    /// <summary>Cubes still to sell, by colour.</summary>
    public readonly int[] tasks = new int[Hues.Count];

    public Node[] taskImages;
    public Label[] taskTexts;

    /// <summary>The groups of loose objects that early levels hide, by colour.</summary>
    public Node[] colourParents;

    /// <summary>The groups that appear one after another.</summary>
    public Node[] activateParent;
    public Node? tutObj,
        tutObj2;
    public Node levelCompleteCanvas,
        finishPar,
        fullText;
    public Joystick joystick;

    /// <summary>The zone that a recording key puts every coloured object in this frame: read here once, not by thousands.</summary>
    public int? zoneForAll;

    Vector3 desiredPos;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        tutComplete = Store.Int("tutorial");
        parentActivated = Store.Int("parentActivated");
        Every(0, 1, checkCount);
        if (LevelPlan.For(level, World.SceneName) is { } plan)
            SetUp(plan);
        // Must follow SetUp, which stores the tasks of a new level. After a reload this finds the
        // counts that checkCount saved.
        for (var hue = 0; hue < Hues.Count; hue++)
            tasks[hue] = Store.Int(TaskKeys[hue]);
        ShowTasks();
        LoadUpgrades();
        fullText.Hide();
    }

    protected override void Step()
    {
        // Only the step is clamped. moveSpeed keeps its stored value, which ShowUpgrades compares
        // with the table.
        desiredPos = joystick.Move(Math.Clamp(moveSpeed, SlowestWalk, FastestWalk));
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        if (Keys.WentDown(Key.Space))
            cubePrefab.Copy(Node.Position + new Vector3(0, 3, -2.77f), Turn.None, Node);
        // D takes the coloured objects out of their zones and S puts them in the farthest one;
        // null leaves each its own.
        zoneForAll =
            Keys.WentDown(Key.D) ? 0
            : Keys.WentDown(Key.S) ? 1
            : null;
        // Runs before the reset below, so that objects which complete a first piece in this frame
        // are still counted.
        MakePieces();
        if (objCount <= capacity && WindOf(hoseLevel) is { } wind)
            wind.Active = HasRoom;
        // Payouts take three objects per piece, but a piece may have used up more. Four cubes
        // taken in within one frame make one piece, and paying it out leaves 4 - 3 = 1, which is
        // cleared here. A carried bill counts as a piece and prevents the reset.
        if (prefabCount <= 0)
            (prefabCount, objCount) = (0, 0);
        ShowTasks();
        ShowPieces();
        ShowUpgrades();
        if (objCount <= capacity)
            fullText.Active = !HasRoom;
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other);

    public void finished()
    {
        // Stored before the pause, so quitting during the celebration does not lose the win.
        Store.SetInt("level", level + 1);
        Store.SetInt("tutorial", 0);
        Store.SetInt("houseCubes", 0);
        Store.SetInt("bridgeCost", suckBridge.UsualCost);
        foreach (var key in TaskKeys)
            Store.SetInt(key, 0);
        levelCompleteCanvas.Show();
        finishPar.Show();
        After(WinSeconds, goNext);
    }

    void goNext()
    {
        var onward = Onward.After(level, Random);
        // Repeated because PromptForBridge may have stored 2 during the pause, and SetUp would
        // then skip the next level's tasks.
        Store.SetInt("tutorial", 0);
        // Comes after the resets in finished, so a scene's own toll, such as 550 for suck4new,
        // replaces the usual cost.
        foreach (var (key, value) in onward.Writes)
            Store.SetInt(key, value);
        World.Load(onward.Scene);
    }

    void checkCount()
    {
        for (var hue = 0; hue < Hues.Count; hue++)
            Store.SetInt(TaskKeys[hue], tasks[hue]);
        // Stranding also wins the level this way, by clearing the tasks.
        if (done || tasks.Any(task => task > 0))
            return;
        done = true;
        finished();
    }

    void SetUp(LevelPlan plan)
    {
        tutObj = World.FindTagged("tutorial");
        tutObj2 = level == 1 ? null : World.FindTagged("tutorial2");
        tutObj?.Hide();
        tutObj2?.Hide();
        // Hues.Red hides groups 2 and 3; the default, Hues.Count, hides none of the four colours.
        foreach (var group in colourParents[plan.HiddenFrom..])
            group.Hide();

        // A count above 0 means a reload in mid-level, so the groups return at once instead of
        // after the first delay.
        if (plan.FirstWave != null && parentActivated != 0)
            activateParents();
        else if (plan.FirstWave is { } delay)
            After(delay, activateParents);

        // The tasks are already stored, and writing them again would undo the sales made so far.
        if (tutComplete != 0)
            return;
        if (plan.PromptSeconds is { } seconds)
            Prompt(tutObj, seconds);
        foreach (var (hue, task) in plan.Tasks.Index())
            Store.SetInt(TaskKeys[hue], task);
        // Level 1 stays at 0 for now, so PromptForBridge does not respond. The store gets 1
        // regardless, which protects the tasks on a reload.
        if (level != 1)
            tutComplete++;
        Store.SetInt("tutorial", 1);
    }

    void activateParents()
    {
        // Starting from 0, the calls show one group, then two after 30 seconds, then all after 20
        // more. The last call schedules nothing, which also keeps the WaveGaps index within its
        // two entries.
        var isLast = parentActivated is not (0 or 1);
        activateParent.ShowFirst(isLast ? activateParent.Length : parentActivated + 1);
        if (!isLast)
            After(WaveGaps[parentActivated], activateParents);
        Store.SetInt("parentActivated", ++parentActivated);
    }

    void PromptForBridge()
    {
        // Only state 1 passes, and it moves to 2 at once, so the prompt shows once per level even
        // across reloads.
        if (tutComplete != 1)
            return;
        Store.SetInt("tutorial", tutComplete = 2);
        Prompt(tutObj2, BridgePromptSeconds);
    }

    void Prompt(Node? prompt, float seconds)
    {
        prompt?.Show();
        After(seconds, disableTut);
    }

    void disableTut()
    {
        tutObj?.Hide();
        if (level == 2)
            tutObj2?.Hide();
    }

    void ShowTasks()
    {
        for (var hue = 0; hue < Hues.Count; hue++)
        {
            // A task at or below zero shows neither number nor icon.
            taskTexts[hue].Text = tasks[hue] > 0 ? tasks[hue].Text() : "";
            taskImages[hue].Active = tasks[hue] > 0;
        }
    }
}
