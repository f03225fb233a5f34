namespace Fairground.Games.Combat.Hour;

/// <summary>A rival's hourglass: one step of time runs out each second, and delivered sand adds to it.</summary>
public sealed class hourHour : Behaviour
{
    public const float Period = 1;

    public int count = 25;
    public Label timeText;
    public Label canvasText;

    protected override void Start() => Every(1, Period, countdown);

    public void countdown() => count = Hourglasses.Down(count);

    protected override void Frame() => Hourglasses.Show(count, timeText, canvasText);
}

/// <summary>What both kinds of hourglass do alike.</summary>
static class Hourglasses
{
    public static int Down(int count) => count > 0 ? count - 1 : count;

    public static void Show(int count, Label timeText, Label canvasText) =>
        timeText.Text = canvasText.Text = count.Text();
}
