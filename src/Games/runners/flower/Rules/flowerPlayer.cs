namespace Fairground.Games.Runners.Flower;

/// <summary>
/// Runs a potted plant down the garden path. Each watering can grows it a stage and each pair of scissors cuts it
/// back one, from a bare twig through leaves and a bud to a bouquet of ten flowers; the finish line rates it.
/// </summary>
public sealed class flowerPlayer() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.7f;
    public const float XMax = 1.7f;

    /// <summary>The last stage: the whole bouquet.</summary>
    public const int FullGrown = 13;

    /// <summary>How many flowers the whole bouquet has.</summary>
    public const int BouquetSize = 10;

    /// <summary>The stage at which the bud shows, and after which the bouquet's flowers come one a stage.</summary>
    const int Budding = 4;

    const float Speed = 8;
    const float SteeringGain = 10;

    static readonly Vector3 EffectOffset = new(0, 0.35f, 2.75f);
    static readonly string[] NextScenes = ["flower2", "flower1", "flower2"];
    static readonly string[] Gardens = ["flower1", "flower2"];

    public int flowerCount;

    public Node branch;

    /// <summary>The first two leaves, then the crown of leaves that replaces them.</summary>
    public Node[] leaf = [];

    /// <summary>The bud, then the bouquet's ten flowers in the order they come.</summary>
    public Node[] flower = [];

    public Template waterParticle;
    public Template scissorsParticle;
    public Node winParticle;
    public Label finishText;

    /// <summary>Sets every part of the plant for the current stage; a stage below 0 changes nothing.</summary>
    public void checkFlower()
    {
        if (flowerCount < 0)
            return;
        var stage = Math.Min(flowerCount, FullGrown);
        branch.Active = stage is >= 1 and < Budding;
        leaf[0].Active = stage == 2;
        leaf[1].Active = stage == 3;
        flower[0].Active = stage == Budding;
        // Stage 5 brings the bouquet's first two flowers, and each stage after it one more.
        for (var i = 1; i < flower.Length; i++)
            flower[i].Active = stage > Budding && i <= stage - 3;
    }

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, Gardens, Random));
    }

    /// <summary>What the finish line says of a plant grown to that stage.</summary>
    public static string Rating(int stage) =>
        stage switch
        {
            <= 3 => "Not bad!",
            <= 7 => "Good job!",
            _ => "Nice job!",
        };

    protected override void Started()
    {
        flowerCount = 0;
        checkFlower();
    }

    protected override LevelLabel LabelAt => LevelLabel.Last;

    protected override void AfterSteering() => flowerCount = Math.Clamp(flowerCount, 0, FullGrown);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "scissors")
        {
            other.Hide();
            scissorsParticle.Copy(Node.Position + EffectOffset, Quaternion.Identity);
            flowerCount--;
            checkFlower();
        }
        if (other.Tag == "water")
        {
            other.Hide();
            waterParticle.Copy(Node.Position + EffectOffset, Quaternion.Identity);
            flowerCount++;
            checkFlower();
        }
        if (other.Tag == "finish")
        {
            winParticle.Show();
            winButton.Show();
            World.TimeScale = 0;
            Store.SetInt("level", level + 1);
            finishText.Text = Rating(flowerCount);
        }
    }
}
