namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>An arrow on the ground that a tap turns to its next allowed direction, clockwise.</summary>
public sealed class carswitchArrow : Behaviour
{
    public bool canForward;
    public bool canRight;
    public bool canBack;
    public bool canLeft;

    /// <summary>1 forward, 2 right, 3 back, 4 left.</summary>
    public int dir;

    protected override void Pressed()
    {
        if (dir is < 1 or > 4)
            return;
        bool[] allowed = [canForward, canRight, canBack, canLeft];
        for (var step = 1; step < 4; step++)
        {
            var next = (dir - 1 + step) % 4 + 1;
            if (allowed[next - 1])
            {
                dir = next;
                Face();
                return;
            }
        }
    }

    void Face() => Node.Angles = Facing(dir);

    /// <summary>The arrow's angles for a direction: it lies flat, its head turned about the vertical.</summary>
    public static Vector3 Facing(int dir) =>
        new(
            90,
            0,
            dir switch
            {
                1 => 90,
                2 => 0,
                3 => 270,
                _ => 180,
            }
        );
}
