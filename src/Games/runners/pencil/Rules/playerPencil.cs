namespace Fairground.Games.Runners.Pencil;

/// <summary>
/// The pencil. Pens lengthen it, broken pens and sharpeners cut it down, and every sheet it draws on wears it by one.
/// Its size must stay within 1 to 30: leaving that range before the finish line loses, and past the line wins.
/// </summary>
public sealed class playerPencil() : Runner(0, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.25f;
    public const float XMax = 1.25f;
    public const int Shortest = 1;
    public const int Longest = 30;
    public const int StartSize = 10;
    public const int PenWorth = 5;
    public const int CutWorth = 9;

    const float SteeringGain = 10;

    static readonly string[] Desks = ["pencil", "pencil2"];
    static readonly string[] NextScenes = ["pencil2", "pencil"];

    public bool finished;

    /// <summary>How long the pencil is, from 1 to 30 while it is in play.</summary>
    public int size;

    /// <summary>The two halves of the pencil, which break away when it is lost.</summary>
    public Node part1;
    public Node part2;

    /// <summary>Put away by a scene event that wants the paper gone.</summary>
    public Node paper;

    /// <summary>What a sheet turns once the pencil has drawn on it.</summary>
    public Colour matBlack;

    /// <summary>The scale's share of a pencil of size 0; each unit of size adds a hundredth.</summary>
    public static float Length(int size) => 0.12f + 0.01f * size;

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, Desks, Random));
    }

    public void destroyerPaper() => paper.Hide();

    /// <summary>Shows the size as the pencil's length, or ends the run once the size has left 1 to 30.</summary>
    public void resize()
    {
        if (size >= Shortest && size <= Longest)
        {
            var length = Length(size);
            Node.Scale = new(0.5f * length, length, length);
        }
        else if (finished)
        {
            done = true;
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
        else
        {
            World.TimeScale = 0;
            failButton.Show();
            part1.Lose(Palette.Yellow);
            part2.Lose(Palette.Pink);
        }
    }

    /// <summary>The pencil does not run by itself: its parent carries it down the desk.</summary>
    protected override bool Runs => false;

    protected override LevelLabel LabelAt => LevelLabel.AfterHold;

    protected override void Started()
    {
        size = StartSize;
        resize();
    }

    protected override void AfterSteering() => Log($"{size}");

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "paper")
        {
            other.Find<Renderer>()?.SetMaterial(matBlack);
            other.Find<paperObj>()?.destroyIt();
            Change(-1);
        }
        if (other.Tag == "pen")
        {
            Take(other, Gates.Good);
            Change(+PenWorth);
        }
        if (other.Tag == "penBad")
        {
            Take(other, Gates.Bad);
            Change(-CutWorth);
        }
        if (other.Tag == "obstacle")
        {
            Take(other, Gates.Bad);
            Change(-CutWorth);
        }
        if (other.Tag == "finish")
            finished = true;
    }

    void Take(Node other, Colour colour)
    {
        World.Play(Effects.Burst(colour, 0.9f), other.Position + Axis.Up * 0.6f);
        other.Hide();
    }

    void Change(int by)
    {
        size += by;
        resize();
    }
}
