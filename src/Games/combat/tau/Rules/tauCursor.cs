namespace Fairground.Games.Combat.Tau;

/// <summary>The crosshair: the stick slides it across a window in front of the gun, and its band says how far the gun turns.</summary>
public sealed class tauCursor : Behaviour
{
    public const float Pace = 0.1f;
    public const float Left = -1.95f;
    public const float Right = 1.7f;
    public const float Bottom = -2;
    public const float Top = 1;

    /// <summary>The upper edge of each band left of the middle, and the lower edge of each band right of it.</summary>
    static readonly float[] Edges = [0.1f, 0.5f, 1, 1.5f];

    public Joystick joystick;
    public Vector3 desiredPos;
    public int hor;

    protected override void Step()
    {
        desiredPos = new(Pace * joystick.Horizontal, Pace * joystick.Vertical, 0);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        var at = Node.Position;
        Node.Position = at with { X = Math.Clamp(at.X, Left, Right), Y = Math.Clamp(at.Y, Bottom, Top) };
        hor = BandOf(Node.Position.X);
    }

    /// <summary>-4 to 4: the middle band reaches 0.1 either side, and each band takes its edge nearer the middle.</summary>
    public static int BandOf(float x) => x < 0 ? -Edges.Count(edge => x < -edge) : Edges.Count(edge => x > edge);
}
