/*
 * Carries the farm from one level to the next. LoadLevel settles which level to play, and
 * SetUpLevel opens its pads and either deals out new tasks or resumes the stored ones. Sales then
 * lower the task counts, and a delayed checkTask leads to goNextLevel, which stores the next
 * number and reloads the scene. The pair level and levelDone ties this together: level one ahead
 * of levelDone means the tasks are still to be dealt out. SkipLevel and EnterForest are the other
 * two ways to leave.
 */
namespace Fairground.Games.Bakery.Farm;

// Tasks, the tutorial, and the three ways out of the yard.
public sealed partial class playerBakery
{
    public const int ForestLevel = 4;

    const float InterstitialDelay = 3.25f;
    const float InstructionSeconds = 3.5f;
    const float LastWordSeconds = 3;
    const float TaskCheckDelay = 0.5f;
    const float NextLevelDelay = 3.5f;

    public int level;

    /// <summary>The highest level whose tasks were set.</summary>
    public int levelDone;
    public int milkTask,
        meatTask,
        eggTask,
        cheeseTask,
        flourTask,
        burgerTask,
        cakeTask,
        logTask;
    public int totalTaskCount;

    /// <summary>The step of level 1's tutorial, which the cow shed moves on.</summary>
    public int tutComplete;
    public Label tutorialText;
    public Node arrow;
    public Node[] levelInst;

    public Image[] taskObj;
    public Label[] taskText;
    public Sprite sprMilk,
        sprMeat,
        sprEgg,
        sprCheese,
        sprBurger,
        sprCake,
        sprLog;
    public Node pigsUnlocker,
        chickensUnlocker,
        dairyUnlocker,
        millUnlocker,
        burgerUnlocker,
        cakeUnlocker;
    public Node forestObj;
    public Node moneyBulk;
    public Node levelCompleteCanvas,
        levelCompletePar;
    public Label levelCompleteText;

    /// <summary>How many are still to be sold. Hay is never asked for.</summary>
    public ref int Task(Good good)
    {
        switch (good)
        {
            case Good.Flour:
                return ref flourTask;
            case Good.Milk:
                return ref milkTask;
            case Good.Cheese:
                return ref cheeseTask;
            case Good.Meat:
                return ref meatTask;
            case Good.Egg:
                return ref eggTask;
            case Good.Burger:
                return ref burgerTask;
            case Good.Cake:
                return ref cakeTask;
            case Good.Log:
                return ref logTask;
            default:
                // Hay lands here, so callers must rule it out before asking for its task.
                throw new ArgumentOutOfRangeException(nameof(good));
        }
    }

    /// <summary>
    /// Other games write "level" too, and the stored tasks fit only the level that was last set up or the next.
    /// From any other the farm goes back to where it stood.
    /// </summary>
    void LoadLevel()
    {
        (level, levelDone) = (Store.Int("level", 1), Store.Int("levelDone"));
        // Stored 4 with levelDone 3 is a fresh level and stays. Stored 3 with levelDone 3 is a
        // level in progress and comes out as 3 again. Stored 7 with levelDone 3 goes back to 3,
        // and with levelDone 0 to 1.
        if (level != levelDone + 1)
            level = Math.Max(levelDone, 1);
    }

    void SetUpLevel()
    {
        // Past the last level there is no plan, so pads, panels and tasks are left untouched.
        if (FarmLevel.Numbered(level) is not { } plan)
            return;
        if (level > 1)
            After(InterstitialDelay, showInterstitial);
        Node[] laterPads = [pigsUnlocker, chickensUnlocker, dairyUnlocker, millUnlocker, burgerUnlocker, cakeUnlocker];
        // Each of these pads must have a bakeryUnlock with a row, as the level it opens at is read
        // from there.
        foreach (var pad in laterPads)
            pad.Active = level >= pad.Get<bakeryUnlock>().Row!.FromLevel;
        forestObj.Active = level >= ForestLevel;
        // Panels and tasks share their positions, so a level with one task keeps only the first
        // panel.
        foreach (var panel in taskObj.Skip(plan.Tasks.Length))
            panel.Node.Hide();

        // Equal numbers would mean the tasks were dealt out on an earlier visit, and dealing them
        // again would wipe out the progress.
        if (levelDone == level - 1)
            BeginLevel(plan);
        else if (Goods.Ordered.All(good => Task(good) <= 0))
            After(TaskCheckDelay, checkTask); // The yard was left between the last sale and the next level.
    }

    void BeginLevel(FarmLevel plan)
    {
        if (plan.Instruction != null)
            tutorialText.Text = plan.Instruction;
        // On level 1 the text is not timed out, because the tutorial goes on writing to the same
        // label.
        if (plan.Instruction != null && level > 1)
            After(InstructionSeconds, disableLevelInst);
        if (plan.HasArrow)
            arrow.Show();
        moneyBulk.Show();
        // Sets the count in memory and in the store together, so a reload resumes from the same
        // figures.
        foreach (var (good, count) in plan.Tasks)
            Store.SetInt(good.TaskKey(), Task(good) = count);
        // Marks the tasks as dealt out. Without it the next visit would begin the level anew.
        Store.SetInt("levelDone", levelDone = level);
    }

    void ShowTasks()
    {
        var tasks = FarmLevel.Numbered(level)?.Tasks ?? [];
        for (var i = 0; i < tasks.Length; i++)
        {
            // The plan gives the order of the panels and Task what is left, so a finished task
            // hides its own panel and the others keep their places.
            var left = Task(tasks[i].Good);
            taskText[i].Text = left >= 1 ? left.Text() : "";
            if (left >= 1)
                taskObj[i].Sprite = SpriteOf(tasks[i].Good);
            else
                taskObj[i].Node.Hide();
        }
    }

    Sprite SpriteOf(Good good) =>
        good switch
        {
            Good.Milk => sprMilk,
            Good.Meat => sprMeat,
            Good.Egg => sprEgg,
            Good.Cheese => sprCheese,
            Good.Burger => sprBurger,
            Good.Cake => sprCake,
            _ => sprLog,
        };

    void CountTowardTask(Good good, int sold)
    {
        // Hay is tested first because Task throws for it. A good that is not asked for, or is
        // already done, schedules no further check.
        if (good == Good.Hay || Task(good) <= 0)
            return;
        Task(good) -= sold;
        After(TaskCheckDelay, checkTask);
    }

    void EndTutorial()
    {
        if (level != 1 || tutComplete > 4)
            return;
        tutorialText.Text = "Complete tasks to proceed to next levels";
        arrow.Hide();
        After(LastWordSeconds, disableLevelInst);
        // Step 5 is beyond those the cow shed sets, so later milk sales return at the top and the
        // shed's lessons no longer apply.
        tutComplete = 5;
    }

    void disableLevelInst()
    {
        tutorialText.Text = "";
        levelInst.ShowFirst(0);
    }

    /// <summary>The place for an advertisement. None is shown.</summary>
    void showInterstitial() { }

    void checkTask()
    {
        totalTaskCount = Goods.Ordered.Sum(good => Task(good));
        if (totalTaskCount > 0)
            return;
        levelCompletePar.Show();
        levelCompleteCanvas.Show();
        levelCompleteText.Text = $"Level {level}\n Complete!";
        // The delay leaves the message on screen for a while before the scene is loaded again.
        After(NextLevelDelay, goNextLevel);
    }

    void goNextLevel()
    {
        // Only level is raised. levelDone stays one behind, which is how the reloaded scene knows
        // to deal out new tasks.
        Store.SetInt("level", level + 1);
        foreach (var good in Goods.Ordered)
            Task(good) = 0;
        saveMoney();
        World.Load("bakery");
    }

    /// <summary>The board always moves on. The farm does too if the money is there, and starts over with every building locked.</summary>
    void SkipLevel()
    {
        mergeManager.levelUp();
        // Here the exact price is enough, unlike in Pay: 700 will leave level 1. From level 5 on
        // there is no price, so only the board moves.
        if (FarmLevel.SkipPrice(level) is { } price && money >= price)
        {
            money -= price;
            Store.SetInt("level", level + 1);
            foreach (var row in bakeryUnlock.Rows)
            {
                // Clearing the first-time key and restoring the full price undoes both the
                // purchase and any part payment, building by building.
                Store.SetInt(row.Recipe.FirstKey, 0);
                Store.SetFloat(row.NeededKey, row.Price);
            }
            World.Load("bakery");
        }
        // Reached on both paths, so the money is stored whether or not the price was taken.
        saveMoney();
    }

    void EnterForest()
    {
        // Only the stored counts are cleared, and logs are spared, so the next scene finds nothing
        // but logs in the store.
        foreach (var good in Goods.All.Where(good => good != Good.Log))
            Store.SetInt(good.CountKey(), 0);
        saveMoney();
        World.Load("bakery forest");
    }
}
