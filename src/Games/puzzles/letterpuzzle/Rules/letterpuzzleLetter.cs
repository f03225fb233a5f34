/*
 * Runs a tile from tap to disappearance or return. Pressed stores the resting place and raises
 * shallMove, Frame slides the tile while that flag holds, and half a second later checkDone starts
 * the shrinking. Meeting another letter before then clears the flag and hands over to ShakeBack,
 * which counts shakeCount from 3 to 0 before a new tap is taken.
 */
namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>
/// A tile of the cluster that never reaches the rack: a tap sends it out one way, and unless it meets another tile
/// first it shrinks away as it goes.
/// </summary>
public sealed class letterpuzzleLetter : Behaviour
{
    public bool shallMove;
    public bool isHexagon;
    public int shakeCount;
    public float decreaseValXy,
        decreaseValZ;
    public letterpuzzlePlayer player = null!;

    /// <summary>0 a tile of one part, 1 of two parts, 2 of three.</summary>
    public int type;

    /// <summary>Which way it goes: 1 up, 2 down, 3 forward, 4 back, 5 right, 6 left.</summary>
    public int dir;

    /// <summary>Its colour, drawn at the start: 0 yellow, 1 green, 2 blue, 3 red.</summary>
    public int col;
    public Node[] parts = [];
    public Colour yellow,
        green,
        blue,
        red;
    Vector3 lastpos;

    protected override void Start()
    {
        if (isHexagon)
        {
            var angles = Node.LocalAngles;
            Node.LocalAngles = new(angles.X, angles.Y, Random.Pick([0f, 60, 120, 180, -60, -120]));
        }
        col = Random.Int(0, 4);
        Colour[] colours = [yellow, green, blue, red];
        if (type == 0)
        {
            // Colour 0 keeps the material the tile already has.
            if (col > 0)
                Node.Get<Renderer>().SetMaterial(colours[col]);
            return;
        }
        if (parts.Length == 0)
            return;
        var list = Materials(parts[0].Get<Renderer>());
        // Only the first two slots take the drawn colour; the rest are copied from the first part
        // onto all the painted ones.
        list[0] = list[1] = colours[col];
        foreach (var part in parts.Take(type + 1))
            for (var slot = 0; slot < list.Length; slot++)
                part.Get<Renderer>().SetMaterial(list[slot], slot);
    }

    static Colour?[] Materials(Renderer renderer) =>
        [.. Enumerable.Range(0, Mesh.SlotCount).Select(slot => renderer.Material(slot))];

    protected override void Pressed()
    {
        // A tap taken mid-slide or mid-shake would store a displaced lastpos, and the tile would
        // later return to the wrong place.
        if (shallMove || shakeCount != 0 || player.isRotating)
            return;
        lastpos = Node.LocalPosition;
        shallMove = true;
        After(0.5f, checkDone);
    }

    protected override void Frame()
    {
        if (!shallMove)
            return;
        // A dir outside 1 to 6 gives null: the tile stays put but still shrinks.
        Vector3? way =
            type == 0
                ? Axis.Up
                : dir switch
                {
                    1 => Axis.Up,
                    2 => -Axis.Up,
                    3 => Axis.Forward,
                    4 => -Axis.Forward,
                    5 => Axis.Right,
                    6 => -Axis.Right,
                    _ => null,
                };
        if (way is { } along)
            Node.MoveLocally(along * (letterpuzzleMatch3Obj.SlideSpeed * FrameTime));
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "letter" || !shallMove)
            return;
        shallMove = false;
        // The shake lasts 0.25 s, so a tile blocked at 0.1 s can be tapped again at 0.4 s; the old
        // timer would then shrink it at 0.5 s.
        Cancel(checkDone);
        shakeCount = 3;
        Node.LocalPosition += new Vector3(0, -0.1f, 0);
        After(0.1f, shake);
    }

    public void shake()
    {
        if (ShakeBack.Step(Node, ref shakeCount, lastpos) is { } delay)
            After(delay, shake);
    }

    public void checkDone()
    {
        if (shallMove)
            fade();
    }

    public void fade()
    {
        if (Node.Scale.X > 0.1f)
        {
            Node.Scale -= isHexagon ? new Vector3(decreaseValXy, decreaseValXy, decreaseValZ) : new Vector3(0.1f);
            After(0.03f, fade);
            return;
        }
        // Cleared only now, so the tile keeps sliding while it shrinks.
        shallMove = false;
        Node.Hide();
    }
}
