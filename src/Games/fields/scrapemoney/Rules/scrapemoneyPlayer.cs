using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.ScrapeMoney;

/// <summary>The scraper. It crawls while a note is before its blade, and stacks the notes that reach it.</summary>
public sealed class scrapemoneyPlayer : Behaviour
{
    const float FreeSpeed = 2.5f;
    const float ScrapingSpeed = 0.5f;
    const float TurnRate = 300;

    public float speed;
    public int money;
    public silindirFrontcheck checker;
    public Node[] moneys;
    public Joystick joystick;

    Vector3 desiredPos;

    /// <summary>Shows the newest note on the stack, while the stack has room.</summary>
    public void setmoneys() => moneys.ElementAtOrDefault(money)?.Show();

    protected override void Step()
    {
        desiredPos = joystick.Move(speed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos, TurnRate);
        speed = checker.colliding ? ScrapingSpeed : FreeSpeed;
    }
}
