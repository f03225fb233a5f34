namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>The harvester that must cut every coloured plant and spare the black ones.</summary>
public sealed class playerHarvestingChallenge : Behaviour
{
    public const int BadLimit = 15;

    const float Speed = 3.5f;
    const float TurnRate = 800;
    const float FenceStep = 0.2f;
    const int LastScene = 9;

    static readonly int[] LevelColors = [1, 1, 2, 2, 3, 3, 4, 4];

    /// <summary>The colour of this level's plants, 1 to 4.</summary>
    public int color;
    public int badCount;
    public Label levelText,
        badCountText;
    public Node winButton,
        failButton,
        winPar;
    public Joystick joystick;

    bool done;
    int level;

    /// <summary>A coloured plant that stood at the last check.</summary>
    Node? plant;
    Vector3 desiredPos;

    protected override void Wake()
    {
        check();
        level = Store.Int("level", 1);
        color = LevelColors.ForLevelOrAny(level, Random);
    }

    protected override void Start()
    {
        World.TimeScale = 1;
        levelText.Text = "Level " + level;
        Every(1.5f, 1.25f, check);
    }

    protected override void Step()
    {
        desiredPos = joystick.Move(Speed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos, TurnRate);
        if (plant == null && !done)
        {
            End(winButton);
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
        if (badCount >= BadLimit && !done)
            End(failButton);
        badCountText.Text = $"Black harvested {badCount}/{BadLimit}";
    }

    protected override void TouchBegan(Node other) => Node.BackOffFence(other, FenceStep);

    public void next()
    {
        // Another game may have left a level below 1, and a frozen game needs a way on.
        if (level < 1)
            restart();
        else
            World.Load("harvestChallenge" + (level < LastScene ? level + 1 : Random.Int(2, LastScene + 1)));
    }

    public void restart() => World.Reload();

    void End(Node panel)
    {
        done = true;
        World.TimeScale = 0;
        panel.Show();
    }

    void check() => plant = World.FindTagged("good");
}
