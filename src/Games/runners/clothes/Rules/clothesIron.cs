namespace Fairground.Games.Runners.Clothes;

/// <summary>
/// The iron of the finale. Once let go it runs its own track; every shirt it presses raises the multiplier, and at its
/// finish the score is the multiplier times the pile, give or take a little.
/// </summary>
public sealed class clothesIron : Behaviour
{
    public const float HalfTrack = 1.3f;

    const float Speed = 12;
    const float SteeringGain = 14;
    const float TextTime = 1.5f;

    public bool canMove;
    public int bonus;
    public int finalScore;
    public Label bonusText;
    public Label finalText;
    public Node player;
    public Template steamPar;
    public Node winButton;
    public Node winPar;
    public Joystick joystick;

    Vector3 desiredPos;

    public void disableText() => bonusText.Text = "";

    protected override void Start()
    {
        bonusText.Text = "";
        player = World.Tagged("Player");
    }

    protected override void Frame()
    {
        if (canMove)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(-HalfTrack, HalfTrack);
    }

    protected override void Step()
    {
        if (canMove)
            Node.RunAhead(Speed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            steamPar.Copy(other.Position);
            bonus++;
            bonusText.Text = $"X{bonus.Text()}";
            After(TextTime, disableText);
        }
        if (other.Tag == "finish")
        {
            finalScore = bonus * player.Get<playerClothes>().clotchesCount + Random.Int(-6, 6);
            winButton.Show();
            winPar.Show();
            finalText.Text = $"Final Score: {finalScore.Text()}";
            World.TimeScale = 0;
        }
    }
}
