namespace Fairground.Games.Runners.Clothes;

/// <summary>
/// The laundry runner. Every piece of clothing it picks up adds one to its pile (up to twenty, all in the colour of the
/// last piece); every obstacle knocks four off. At the finish it stops, the iron's camera takes over, and a second
/// later the iron runs its own track.
/// </summary>
public sealed class playerClothes() : Runner(Speed, SteeringGain, -HalfTrack, HalfTrack)
{
    public const float HalfTrack = 1.6f;
    public const int Pile = 20;

    const float Speed = 7;
    const float SteeringGain = 10;
    const int ObstacleLoss = 4;
    const float IronDelay = 1;

    static readonly string[] NextScenes = ["clothes2", "clothes"];
    static readonly string[] AnyScene = ["clothes", "clothes2"];

    public int clotchesCount;

    /// <summary>The pile from the bottom up: <c>c1</c> to <c>c20</c>.</summary>
    public Node[] c = [];

    public Colour green;
    public Colour blue;
    public Colour pink;
    public Colour? currentMat;
    public Node cam1;
    public Node cam2;
    public Node iron;
    public bool finished;

    /// <summary>Shows the top piece for the count in the current colour and hides the one above it.</summary>
    public void checkClothes()
    {
        if (clotchesCount == 0)
            c[0].Hide();
        else if (clotchesCount is >= 1 and < Pile)
        {
            Dress(c[clotchesCount - 1]);
            c[clotchesCount].Hide();
        }
        else if (clotchesCount == Pile)
            Dress(c[Pile - 1]);
    }

    public void moveIron() => iron.Get<clothesIron>().canMove = true;

    public void next()
    {
        Store.SetInt("level", level + 1);
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, AnyScene, Random));
    }

    protected override bool Runs => began && !finished;

    protected override bool Steers => true;

    protected override void Started() => clotchesCount = 0;

    protected override void AfterSteering() => clotchesCount = Math.Clamp(clotchesCount, 0, Pile);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            currentMat = other.Find<clothesClothes>()?.color switch
            {
                1 => green,
                2 => blue,
                3 => pink,
                _ => currentMat,
            };
            other.Hide();
            clotchesCount++;
            checkClothes();
        }
        if (other.Tag == "obstacle")
            for (var i = 0; i < ObstacleLoss; i++)
            {
                clotchesCount--;
                checkClothes();
            }
        if (other.Tag == "finish")
        {
            finished = true;
            cam1.Hide();
            cam2.Show();
            After(IronDelay, moveIron);
        }
    }

    void Dress(Node piece)
    {
        piece.Show();
        if (currentMat is { } colour && piece.Find<Renderer>() is { } renderer)
            renderer.Tint = colour;
    }
}
