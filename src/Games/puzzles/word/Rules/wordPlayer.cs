namespace Fairground.Games.Puzzles.Word;

/// <summary>
/// Runs down the track with a figure on a stack of letter cubes: every letter cube it touches goes under the stack,
/// every obstacle knocks the newest off. At the line the letters, read from the top down, are held against the word.
/// </summary>
public sealed class wordPlayer() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.5f;
    public const float XMax = 1.5f;
    public const int MostCubes = 11;
    public const float WinningPercent = 75;

    /// <summary>Where the figure stands on an empty stack, and how far apart the cubes are.</summary>
    public const float FootHeight = 0.5f;
    public const float CubeHeight = 0.6f;

    /// <summary>Where the newest cube sits.</summary>
    public const float BottomCube = 0.8f;

    const float Speed = 5.15f;
    const float SteeringGain = 11;

    static readonly string[] NextScenes = ["word2", "word3", "word4", "word5", "word6", "word7"];

    /// <summary>What one matching position is worth, by the word's length from 4 letters.</summary>
    static readonly float[] Worths = [25, 20, 16.6f, 14.3f, 12.5f, 11.1f, 10, 9.1f];

    public int cubeCount;
    public int totalLetter;
    public float percent;

    /// <summary>The word to spell, one letter a position.</summary>
    public string[] s = new string[MostCubes];

    /// <summary>The letters found at the finish, one a position; "X" where none was.</summary>
    public string[] os = new string[MostCubes];

    public Node puppet;
    public Template cubePrefab;
    public Label percentText;
    public Clip animIdle;
    public Clip animWalk;

    /// <summary>The carried cubes in the order collected: the first stands at the top.</summary>
    readonly wordCubePlayer?[] c = new wordCubePlayer?[MostCubes];

    /// <summary>What one matching position of a word of that length is worth; nothing outside 4 to 11 letters.</summary>
    public static float WorthOf(int letters) => letters is >= 4 and <= MostCubes ? Worths[letters - 4] : 0;

    /// <summary>The carried cube of that position, from 1, while it stands.</summary>
    public wordCubePlayer? CubeAt(int position) =>
        position is >= 1 and <= MostCubes && c[position - 1] is { } cube && Node.Exists(cube.Node) ? cube : null;

    public override void begin()
    {
        base.begin();
        puppet.Playing(animWalk);
    }

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, NextScenes, Random));
    }

    /// <summary>Stands the figure and the carried cubes at their heights for the count, and drops a cube past it.</summary>
    public void checkCube()
    {
        var n = cubeCount;
        if (n is < 0 or > MostCubes)
            return;
        puppet.Y = FootHeight + CubeHeight * n;
        for (var k = 1; k <= n; k++)
            if (c[k - 1] is { } cube)
                cube.Node.Y = BottomCube + CubeHeight * (n - k);
        if (n < MostCubes && c[n] is { } knocked)
            knocked.Node.Remove();
        if (n == 0)
            puppet.Playing(animWalk);
        else if (n == 1)
            puppet.Playing(animIdle);
    }

    /// <summary>Reads the letter of each position whose cube is still carried.</summary>
    public void checkLetter()
    {
        for (var k = 1; k <= MostCubes; k++)
            if (World.FindTagged($"c{k}") != null && c[k - 1] is { } cube)
                os[k - 1] = cube.letter;
    }

    protected override LevelLabel LabelAt => LevelLabel.AtStart;

    protected override void Started()
    {
        percentText.Text = "";
        cubeCount = 0;
        puppet.Playing(animIdle);
        Array.Fill(os, "X");
    }

    protected override void BeforeSteering() => RecordingKeys();

    /// <summary>Space counts one more cube, but only where one stands to be counted; "b" knocks the newest off.</summary>
    void RecordingKeys()
    {
        if (Keys.WentDown(Key.Space) && CubeAt(cubeCount + 1) != null)
        {
            cubeCount++;
            checkCube();
        }
        if (Keys.WentDown(Key.B) && cubeCount > 0)
        {
            cubeCount--;
            checkCube();
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good" && cubeCount is >= 0 and < MostCubes)
            Take(other);
        if (other.Tag == "bad")
        {
            other.Hide();
            // An empty stack has nothing to lose: the count stays at 0, so that letters are taken again.
            if (cubeCount > 0)
                cubeCount--;
            checkCube();
        }
        if (other.Tag == "finish" && !done)
            Finish();
    }

    void Take(Node letterCube)
    {
        var tag = $"c{cubeCount + 1}";
        var cube = cubePrefab.Copy(Node.Position, parent: Node).Tagged(tag).Get<wordCubePlayer>();
        c[cubeCount] = cube;
        cube.letter = letterCube.Get<wordCube>().letter;
        letterCube.Hide();
        cubeCount++;
        checkCube();
    }

    void Finish()
    {
        done = true;
        checkLetter();
        var worth = WorthOf(totalLetter);
        for (var k = 1; k <= Math.Min(totalLetter, MostCubes); k++)
            if (os[k - 1] == s[k - 1])
                percent += worth;
        if (percent >= WinningPercent)
        {
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
            if (percent > 99)
                percent = 100;
        }
        else
            failButton.Show();
        percentText.Text = "You did " + percent.Text() + "% correct";
    }
}
