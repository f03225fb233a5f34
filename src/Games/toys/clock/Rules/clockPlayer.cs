namespace Fairground.Games.Toys.Clock;

/// <summary>The dial's controller: the money paid by the clocks, the clocks shown, and the hand's pace.</summary>
public sealed class clockPlayer : Behaviour
{
    const float Faster = 60;

    /// <summary>"a" draws from the first so many clocks, shown or not.</summary>
    const int Raisable = 8;

    static readonly Vector3 ConfettiAbove = new(0, 0.5f, 0);

    public float money;

    /// <summary>Degrees per second of the hand.</summary>
    public float speed;

    /// <summary>The index of the last clock shown.</summary>
    public int clockCount;
    public Label moneyText;
    public Template confettiPar;

    /// <summary>The clocks in the order they are added; the first is shown from the start.</summary>
    public List<Node> clocks = [];

    protected override void Frame()
    {
        moneyText.Text = money.Text();
        if (Keys.WentDown(Key.Space) && clockCount < clocks.Count - 1)
        {
            clockCount++;
            clocks[clockCount].Show();
            Confetti(clocks[clockCount]);
        }
        if (Keys.WentDown(Key.A))
        {
            var clock = clocks[Random.Int(0, Math.Min(Raisable, clocks.Count))];
            clock.Get<clockNumber>().count++;
            Confetti(clock);
        }
        if (Keys.WentDown(Key.S))
            speed += Faster;
    }

    void Confetti(Node clock) => confettiPar.Copy(at: clock.Position + ConfettiAbove);
}
