namespace Fairground.Games.Merge.WindPower;

/// <summary>
/// A wind rotor of type 1 to 4, tagged "good". It settles on a slot it touches, takes in a seated twin dropped onto
/// it as the next type with more blades, and floats up its output every few seconds.
/// </summary>
public sealed class windpowerRotor : Behaviour
{
    public const int LabelGap = 3;
    public const int OutputPerType = 5;

    /// <summary>Where a rotor stands over the slot it settles on.</summary>
    public static readonly Vector3 OnSlot = new(0, 1.5f, -0.165f);

    static readonly Quaternion LabelTilt = Turn.Of(45, 0, 0);

    public bool isSitting;
    public int type;

    /// <summary>Counts down the seconds to the next label.</summary>
    public int time;

    public windpowerPlayer player;
    public Template smoke;
    public Template text;

    /// <summary>The blade groups, "p" to "p8": type 1 shows the first, and each merge shows more.</summary>
    public Node[] p = [];

    protected override void Start()
    {
        player = World.FindTagged("Player")!.Get<windpowerPlayer>();
        Every(1, 1, count);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "ground")
        {
            Node.Position = other.Position + OnSlot;
            isSitting = true;
        }
        else if (other.Tag == "good")
            Meet(other.Get<windpowerRotor>());
    }

    /// <summary>Of a pair of the same type, the seated one merges, once: a rotor that is gone takes no part.</summary>
    void Meet(windpowerRotor other)
    {
        if (other.type != type || !isSitting || !Node.Absorb(other.Node, WindModels.ColourOf(type + 1)))
            return;
        type++;
        player.pauseSelect();
        setPropeller();
        smoke.Copy(Node.Position);
    }

    /// <summary>Shows the blades that the type adds. Past type 4 there are none to add.</summary>
    public void setPropeller()
    {
        foreach (var group in AddedBy(type))
            p.ElementAtOrDefault(group)?.Show();
    }

    /// <summary>The blade groups, counted from 0, that a rotor shows once it reaches the type.</summary>
    public static int[] AddedBy(int type) =>
        type switch
        {
            1 => [0],
            2 => [1],
            3 => [2, 3],
            4 => [4, 5, 6, 7],
            _ => [],
        };

    public void count()
    {
        if (time > 0)
        {
            time--;
            return;
        }
        time = LabelGap;
        text.Copy(Node.Position, LabelTilt).Get<Label>().Text = "+" + (OutputPerType * type).Text();
    }
}
