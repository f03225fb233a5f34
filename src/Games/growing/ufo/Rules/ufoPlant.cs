/*
 * Shrinks a crop under the beam and removes it when hp reaches zero. TouchStays only fills two
 * meters, and only while the player's hold has room; Frame spends them on grains and shrink steps.
 * Start takes colour and earlier shrinking from PlantLevels, and those early steps use the same
 * ShrinkStep, so they cost hp too.
 */
namespace Fairground.Games.Growing.Ufo;

/// <summary>A crop that the beam shrinks step by step, shedding grains as it goes, until nothing is left of it.</summary>
public sealed class ufoPlant : Behaviour
{
    /// <summary>
    /// Filled at 400 a second, the meters give a grain about every 1/16 second and a step about
    /// every 1/4 second; any excess is dropped at the reset.
    /// </summary>
    const float BeamRate = 400;
    const float GrainAt = 25;
    const float StepAt = 100;
    const float PreDecreaseGap = 0.1f;
    static readonly Vector3 Shrink = new(0.019f, 0.155f, 0.019f);
    const float Sink = 0.071f;

    public Template grainGreen,
        grainYellow,
        grainBlue,
        grainPink;
    public Colour green,
        yellow,
        blue,
        pink;
    public int color;
    public int level;
    public int preDecrease;
    public float hp = 5;
    public float grainMinus,
        minus;

    ufoPlayer player;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<ufoPlayer>();
        level = Store.Int("level", 1);
        (color, preDecrease) = PlantLevels.Roll(level, World.SceneName, color, Random);
        // Colours outside 1 to 4 keep the material the crop was planted with.
        if (color is >= 1 and <= 4)
            Node.Get<Renderer>().SetMaterial(new[] { green, yellow, blue, pink }[color - 1], 0);
        if (preDecrease > 0)
            preDecreaseIt();
    }

    /// <summary>
    /// Takes the first step at once and the rest 0.1 seconds apart. PlantLevels rolls at most 4, so
    /// at least 1 of the 5 hp is left for the beam.
    /// </summary>
    void preDecreaseIt()
    {
        if (preDecrease <= 0)
            return;
        ShrinkStep();
        preDecrease -= 1;
        After(PreDecreaseGap, preDecreaseIt);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag != "bluff" || !player.HasRoom)
            return;
        minus += BeamRate * FrameTime;
        grainMinus += BeamRate * FrameTime;
    }

    protected override void Frame()
    {
        if (grainMinus >= GrainAt)
        {
            // A colour without a template sheds nothing, but its meter still starts over.
            if (Grain() is { } grain)
                grain.Copy(Node.Position + Axis.Up * 0.5f, grain.Node.Rotation);
            grainMinus = 0;
        }
        if (minus >= StepAt)
        {
            minus = 0;
            ShrinkStep();
        }
        if (hp <= 0)
            checkDestroy();
    }

    Template? Grain() =>
        color switch
        {
            0 or 1 => grainGreen,
            2 => grainYellow,
            3 => grainBlue,
            4 => grainPink,
            _ => null,
        };

    void ShrinkStep()
    {
        Node.Scale -= Shrink;
        // Lowers the crop along with each loss of height.
        Node.Y -= Sink;
        hp -= 1;
    }

    void checkDestroy()
    {
        Node.Hide();
        Node.Remove();
    }
}
