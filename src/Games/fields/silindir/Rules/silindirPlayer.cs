/*
 * Drives the roller and decides the win. Step moves the node and keeps the displacement, from
 * which Frame derives the facing and whether the drum turns. Frame also picks the speed for the
 * next steps and compares doneCount, raised by the flattened and popped things, with the length of
 * allObj. The scene must fill in the public references before the first frame.
 */
namespace Fairground.Games.Fields.Silindir;

/// <summary>The steam roller. It wins once every listed object is flat or popped.</summary>
public sealed class silindirPlayer : Behaviour
{
    const float TurnRate = 400;
    const float ReloadSeconds = 3;

    public bool done;
    public int doneCount;
    public float speed;
    public float movementCalculationSpeed;
    public silindirFrontcheck frontChecker;
    public silindirSilindir silindir;
    public Node winMenu;
    public Node winPar;
    public Node smallRollerParent;
    public Node[] allObj;
    public Joystick joystick;

    Vector3 desiredPos;

    protected override void Start() => World.TimeScale = 2;

    protected override void Step()
    {
        desiredPos = joystick.Move(speed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        movementCalculationSpeed = desiredPos.Length() / FrameTime;
        silindir.isMoving = movementCalculationSpeed > 0;
        Node.FaceMove(desiredPos, TurnRate);
        (speed, silindir.speed) = frontChecker.colliding ? (1.25f, 40) : (3, 60);
        // An empty list would win at once, and done keeps Win from running again in later frames.
        if (doneCount >= allObj.Length && !done)
            Win();
        if (Keys.WentDown(Key.J))
            smallRollerParent.Hide();
        World.ScreenshotOnKey();
    }

    void Win()
    {
        done = true;
        winMenu.Show();
        winPar.Show();
        After(ReloadSeconds, next);
    }

    void next() => World.Load("silindir");
}
