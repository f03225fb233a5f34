namespace Fairground.Games.Combat.Minion;

/// <summary>
/// A side's ancient, whose fall ends the battle. It bears its side's minion tag and is made before any minion, so it
/// is the first that the opposing minions find: they march on it whenever no minion of its side is within reach,
/// and hurt it as they hurt a minion.
/// </summary>
public sealed class minionAncient : Behaviour
{
    public const float RecordingHp = 50;

    public float hp = 100;
    public Image hpBar;
    public Sprite hpEmpty;

    /// <summary>The bar's ten steps, from a tenth to whole.</summary>
    public Sprite[] hpSteps;

    protected override void Frame()
    {
        if (Keys.IsHeld(Key.Space))
            hp = RecordingHp;
        hpBar.Sprite = StepOf(hp) is var step and > 0 ? hpSteps[step - 1] : hpEmpty;
    }

    /// <summary>The step of the bar that shows an hp: 10 from 90 up, 1 above 0 and below 10, 0 for none left.</summary>
    public static int StepOf(float hp) => hp > 0 ? Math.Min(10, (int)(hp / 10) + 1) : 0;
}
