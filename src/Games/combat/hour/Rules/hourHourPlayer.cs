namespace Fairground.Games.Combat.Hour;

/// <summary>The player's hourglass, which runs faster than the rivals': a step every 0.85 s.</summary>
public sealed class hourHourPlayer : Behaviour
{
    public const float Period = 0.85f;

    public int count = 25;
    public Label timeText;
    public Label canvasText;

    protected override void Start() => Every(1, Period, countdown);

    public void countdown() => count = Hourglasses.Down(count);

    protected override void Frame() => Hourglasses.Show(count, timeText, canvasText);
}
