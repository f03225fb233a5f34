namespace Fairground.Games.Runners.Preg;

/// <summary>
/// Walks a mother-to-be to the finish. Healthy food raises her health and junk lowers it, shown by the eleven steps of
/// the bar; each calendar turns a month and, in months 2, 4, 5, 6, 7 and 9, shows the next, larger belly. The finish
/// wins with the finish camera; health at 0 or below loses, every frame that it stays there.
/// </summary>
public sealed class playerPreg() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1;
    public const float XMax = 1;
    public const float StartHealth = 45;
    public const float GoodHealth = 4;
    public const float BadHealth = 15;

    const float Speed = 5.25f;
    const float SteeringGain = 10;

    static readonly string[] Roads = ["preg", "preg2"];
    static readonly string[] NextScenes = ["preg2", "preg"];

    public int month = 1;
    public float health = StartHealth;
    public Node finishButton;
    public Node pregCanvas;
    public Node cam1;
    public Node cam2;
    public Node ball;
    public Node ball2;
    public Node ball3;
    public Node ball4;
    public Node ball5;
    public Node ball6;

    /// <summary>The figure's animator, whose clip is set to <see cref="animIdle"/> or <see cref="animWalk"/>.</summary>
    public Animator animator;
    public Clip animWalk;
    public Clip animIdle;
    public Image healthBar;

    /// <summary>The eleven pictures of the bar, <c>bar1</c> (full) to <c>bar11</c> (empty).</summary>
    public Sprite[] bars = [];

    public Label timeText;

    public override void begin()
    {
        base.begin();
        animator.Clip = animWalk;
        pregCanvas.Show();
    }

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, Roads, Random));
    }

    /// <summary>The picture of the bar for a health, from 0 (full, at 90 or more) to 10 (empty, at 0 or below).</summary>
    public static int BarOf(float health) =>
        health >= 90 ? 0
        : health <= 0 ? 10
        : 9 - (int)MathF.Floor(health / 10);

    protected override void Started() => animator.Clip = animIdle;

    protected override LevelLabel LabelAt => LevelLabel.Last;

    protected override void AfterSteering()
    {
        healthBar.Sprite = bars[BarOf(health)];
        if (health <= 0)
        {
            World.TimeScale = 0;
            failButton.Show();
            pregCanvas.Hide();
            foreach (var stage in Stages)
                stage.Hide();
        }
        timeText.Text = $"Month {month}";
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            other.Hide();
            health += GoodHealth;
        }
        if (other.Tag == "bad")
        {
            other.Hide();
            health -= BadHealth;
        }
        if (other.Tag == "case")
        {
            other.Hide();
            month++;
            checkMonth();
        }
        if (other.Tag == "finish")
        {
            done = true;
            cam1.Hide();
            cam2.Show();
            pregCanvas.Hide();
            finishButton.Show();
            Store.SetInt("level", level + 1);
        }
    }

    /// <summary>Shows the belly of the month just reached; months without one show nothing new, and none is hidden.</summary>
    void checkMonth()
    {
        var stage = month switch
        {
            2 => ball,
            4 => ball2,
            5 => ball3,
            6 => ball4,
            7 => ball5,
            9 => ball6,
            _ => null,
        };
        stage?.Show();
    }

    Node[] Stages => [ball, ball2, ball3, ball4, ball5, ball6];
}
