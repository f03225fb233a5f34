namespace Fairground.Games.Puzzles.MathRun;

/// <summary>
/// Runs down the track with a figure on a stack of number cubes. A green gate adds the stack up into its first cube,
/// a red one takes the others from the first; at the line the numbers carried are added up, and 30 wins.
/// </summary>
public sealed class mathPlayer() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.5f;
    public const float XMax = 1.5f;
    public const int MostCubes = 7;
    public const int WinningTotal = 30;

    /// <summary>Where the figure stands on an empty stack, and how far apart the cubes are.</summary>
    public const float FootHeight = 0.5f;
    public const float CubeHeight = 0.8f;

    /// <summary>Where the newest cube sits.</summary>
    public const float BottomCube = 0.9f;

    const float Speed = 6.25f;
    const float SteeringGain = 11;

    static readonly string[] NextScenes = ["math2", "math3"];
    static readonly string[] AnyScene = ["math", "math2", "math3"];

    public int cubeCount;
    public int memoryNumber;
    public Node puppet;
    public Template cubePrefab;
    public Template greenPar;
    public Template redPar;
    public Label scoreText;
    public Clip animIdle;
    public Clip animWalk;

    /// <summary>The carried cubes in the order collected: the first stands at the top.</summary>
    readonly mathCubePlayer?[] c = new mathCubePlayer?[MostCubes];

    /// <summary>The carried cube of that position, from 1, while it stands.</summary>
    public mathCubePlayer? CubeAt(int position) =>
        position is >= 1 and <= MostCubes && c[position - 1] is { } cube && Node.Exists(cube.Node) ? cube : null;

    public override void begin()
    {
        base.begin();
        puppet.Playing(animWalk);
    }

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, AnyScene, Random));
    }

    /// <summary>Stands the figure and the carried cubes at their heights for the count; one cube clears the rest.</summary>
    public void checkCube()
    {
        var n = cubeCount;
        if (n is < 1 or > MostCubes)
            return;
        puppet.Y = FootHeight + CubeHeight * n;
        for (var k = 1; k <= n; k++)
            if (c[k - 1] is { } cube)
                cube.Node.Y = BottomCube + CubeHeight * (n - k);
        if (n != 1)
            return;
        puppet.Playing(animIdle);
        for (var k = 2; k <= MostCubes; k++)
            c[k - 1]?.Node.Remove();
    }

    protected override void Started()
    {
        scoreText.Text = "";
        cubeCount = 0;
        puppet.Playing(animIdle);
    }

    protected override LevelLabel LabelAt => LevelLabel.AtStart;

    protected override void AfterSteering() => Log($"{memoryNumber}");

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "cube" && cubeCount is >= 0 and < MostCubes)
            Take(other);
        if (other.Tag == "good")
        {
            greenPar.Copy(Node.Position, parent: Node);
            if (cubeCount is >= 2 and <= MostCubes)
                Collapse(Carried().Sum());
        }
        if (other.Tag == "bad")
        {
            redPar.Copy(Node.Position, parent: Node);
            if (cubeCount is >= 2 and <= MostCubes)
                Collapse(Carried().First() - Carried().Skip(1).Sum());
        }
        if (other.Tag == "finish")
            Finish();
    }

    /// <summary>The numbers of the carried cubes, from the first collected.</summary>
    IEnumerable<int> Carried() => Enumerable.Range(0, cubeCount).Select(k => c[k]!.number);

    void Take(Node numberCube)
    {
        var cube = cubePrefab.Copy(Node.Position, parent: Node).Tagged($"c{cubeCount + 1}").Get<mathCubePlayer>();
        c[cubeCount] = cube;
        cube.number = numberCube.Get<mathCube>().number;
        numberCube.Hide();
        cubeCount++;
        checkCube();
    }

    /// <summary>The stack becomes its first cube, which bears the result.</summary>
    void Collapse(int result)
    {
        memoryNumber = result;
        c[0]!.number = memoryNumber;
        memoryNumber = 0;
        c[0]!.setText();
        cubeCount = 1;
        checkCube();
    }

    void Finish()
    {
        World.TimeScale = 0;
        var total = cubeCount is >= 1 and <= MostCubes ? Carried().Sum() : memoryNumber;
        memoryNumber = total;
        if (total >= WinningTotal)
        {
            Store.SetInt("level", level + 1);
            winButton.Show();
            winPar.Show();
        }
        else
            failButton.Show();
        scoreText.Text = "You made a total of " + total.Text() + (total >= WinningTotal ? "!" : "\nToo low!");
    }
}
