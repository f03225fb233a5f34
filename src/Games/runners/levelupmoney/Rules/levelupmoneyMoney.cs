namespace Fairground.Games.Runners.Levelupmoney;

/// <summary>
/// A priced pickup beside the lane. Its price is what its items add to the pile, and its box shows green while the
/// pile is worth at least that much and red while it is not.
/// </summary>
public sealed class levelupmoneyMoney : Behaviour
{
    public const int Bills = 1;
    public const int Gold = 2;
    public const int Rubies = 3;
    public const int Diamonds = 4;

    /// <summary>What one item of each type is worth, from bills on.</summary>
    public static readonly int[] Worths = [1, 5, 12, 22];

    public static readonly Colour Affordable = new(0, 1, 0, 1);
    public static readonly Colour TooDear = new(1, 0, 0, 1);

    public levelupmoneyPlayer player;
    public int type;
    public int count;
    public float value;
    public Label text;
    public Image textBox;

    protected override void Start()
    {
        if (type is >= Bills and <= Diamonds)
            value = count * Worths[type - 1];
        text.Text = $"${value.Text()}";
    }

    protected override void LateFrame() => textBox.Colour = player.money >= value ? Affordable : TooDear;
}
