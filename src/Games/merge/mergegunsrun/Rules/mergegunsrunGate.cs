namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>
/// A stat gate on the squad's track. Shots raise its value; the runner, or the cannon of the cannon army, applies its
/// type and value on passing it.
/// </summary>
public sealed class mergegunsrunGate : Behaviour
{
    /// <summary>The labels of the types 0 to 3; a gate of another type keeps the label that its scene gave it.</summary>
    public static readonly string[] TypeLabels = ["Fire Rate", "Range", "Armor Chance", "Sword Chance"];

    const float ShotWorth = 0.5f;
    const float LabelGrowth = 0.075f;
    const float PopSeconds = 0.1f;
    const float StagedGrowth = 0.1f;
    const float StagedSeconds = 0.25f;

    public int type;
    public float value;
    public bool canScale;
    public bool isGreen;

    /// <summary>The look of a gate worth having, and the renderer that shows the gate.</summary>
    public Mesh greenSprite;
    public Renderer look;
    public Label valueText;
    public Label typeText;

    /// <summary>Ends the value label's pop.</summary>
    public void resetScale()
    {
        valueText.Node.Scale -= new Vector3(LabelGrowth);
        canScale = true;
    }

    protected override void Start()
    {
        canScale = true;
        if (value <= 0)
            isGreen = false;
        if (type is >= 0 and < 4)
            typeText.Text = TypeLabels[type];
    }

    protected override void Frame()
    {
        value = value.ToTenth();
        valueText.Text = value > 0 ? $"+{value.Text()}" : value.Text();
        if (!isGreen && value > 0)
            look.Mesh = greenSprite;
        if (Keys.WentDown(Key.Z))
        {
            Node.Scale += new Vector3(StagedGrowth);
            After(StagedSeconds, resetScale);
        }
        if (Keys.WentDown(Key.X))
            look.Mesh = greenSprite;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        other.Hide();
        value += ShotWorth;
        if (!canScale)
            return;
        canScale = false;
        valueText.Node.Scale += new Vector3(LabelGrowth);
        After(PopSeconds, resetScale);
    }
}
