namespace Fairground.Kit;

/// <summary>
/// The bands along the top and the bottom of the screen that the interface keeps for itself: the counters above,
/// the keys, gauges and cards below. The play lies between them; cameras frame it there, and nothing of the world
/// that has to be read, such as a sign or a price, is to reach into them.
/// </summary>
public static class SafeArea
{
    /// <summary>The height of the row of counters at the top: the level, the money.</summary>
    public const float CounterRoom = 180;

    /// <summary>The height of a second row at the top, for the goods that a level asks for and the like.</summary>
    public const float SecondRowRoom = 120;

    /// <summary>The height of the row of keys, gauges and the stick's cue along the bottom.</summary>
    public const float KeyRoom = 180;

    /// <summary>The height of the instruction line, over the row of keys.</summary>
    public const float InstructionRoom = 120;

    /// <summary>The height of the band at the top, which holds the counters.</summary>
    public const float TopBand = CounterRoom + SecondRowRoom;

    /// <summary>The height of the band at the bottom, which holds the keys and the line that says what to do.</summary>
    public const float BottomBand = KeyRoom + InstructionRoom;

    /// <summary>The canvas height of the play's upper edge.</summary>
    public static float Top => Interface.Size.Y / 2 - TopBand;

    /// <summary>The canvas height of the play's lower edge.</summary>
    public static float Bottom => BottomBand - Interface.Size.Y / 2;

    /// <summary>The canvas height of the middle of the play, where cameras put what they look at.</summary>
    public static float Middle => (Top + Bottom) / 2;

    /// <summary>The canvas height of the middle of the row of counters.</summary>
    public static float TopRow => Interface.Size.Y / 2 - CounterRoom / 2 - 10;

    /// <summary>The canvas height of the middle of the second row at the top.</summary>
    public static float SecondRow => Top + SecondRowRoom / 2;

    /// <summary>The canvas height of the middle of the instruction line.</summary>
    public static float InstructionRow => Bottom - InstructionRoom / 2;

    /// <summary>The canvas height of the middle of a row of upgrade cards that stays along the bottom.</summary>
    public const float CardRow = -770;

    /// <summary>The canvas height of the top of such a row, the cards' own lips and gloss included.</summary>
    public const float CardTop = CardRow + 180;

    /// <summary>The play's lower edge in a world: higher where its scene keeps a <see cref="Hud.CardBand"/>.</summary>
    public static float BottomOf(World world) => CardBand.Of(world) is { } band ? band.Top + InstructionRoom : Bottom;

    /// <summary>The canvas height of the middle of the row of keys.</summary>
    public static float KeyRow => KeyRoom / 2 - Interface.Size.Y / 2 - 10;
}

/// <summary>Marks a scene whose cards stay along the bottom, up to <see cref="Top"/>, while its node is shown; the play ends above them.</summary>
public sealed class CardBand : Behaviour
{
    public float Top { get; init; }

    /// <summary>The band of the scene's cards while they are shown.</summary>
    internal static CardBand? Of(World world) => world.Each<CardBand>() is [var band, ..] ? band : null;
}

/// <summary>
/// Fades a sign in the world out as its lettering or its buttons near an edge of the play, so that they are read
/// whole or not at all: never cut by the screen's edge, never under the interface's bands. A place seen by a camera that stands still is framed
/// to show its signs whole, without fading.
/// </summary>
public sealed class ReadableInPlay : Behaviour
{
    /// <summary>Canvas units inside the edge where the sign is gone, and where it is whole again.</summary>
    const float Gone = 16;

    const float Whole = 48;

    Graphic[] graphics = [];
    Group group = null!;
    Vector3 startedAt;

    /// <summary>True once the sign has left the place where it started.</summary>
    public bool HasMoved => Node.Position != startedAt;

    /// <summary>How much of the sign is seen, from 0 to 1.</summary>
    public float Share => group.Alpha;

    protected override void Start()
    {
        // Lettering and buttons are what must be whole; the panels and pictures around them may be cut.
        Graphic[] buttons = [.. Node.AllBelow<Button>().Select(button => button.Node.Find<Image>()).OfType<Image>()];
        (graphics, startedAt) = ([.. Node.AllBelow<Label>(), .. buttons], Node.Position);
        group = Node.Find<Group>() ?? Node.Add<Group>();
        LateFrame();
    }

    protected override void LateFrame()
    {
        if (World.Camera is { } camera)
            group.Alpha = Math.Clamp((Inside(camera) - Gone) / (Whole - Gone), 0, 1);
    }

    /// <summary>How far inside the play the sign lies at its nearest edge, in canvas units; negative if out.</summary>
    float Inside(Camera camera)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in graphics)
        {
            if (!graphic.IsLive)
                continue;
            var (size, centre) = graphic is Label label
                ? (label.Layout.Extent, Offset(label))
                : (graphic.Size, default);
            ref readonly var matrix = ref graphic.Node.Matrix;
            var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
            if (graphic.FacesCamera)
                (right, up) = (camera.Node.Right * right.Length(), camera.Node.Up * up.Length());
            for (var corner = 0; corner < 4; corner++)
            {
                var local = centre + size / 2 * new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
                var point = matrix.Translation + right * local.X + up * local.Y;
                if (camera.DepthOf(point) < camera.Near)
                    return -1;
                var seen = camera.ToScreen(point);
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        }
        if (low.X > high.X)
            return Whole;
        var edge = Interface.Size.X / 2;
        return MathF.Min(
            MathF.Min(low.X + edge, edge - high.X),
            MathF.Min(low.Y - SafeArea.BottomOf(World), SafeArea.Top - high.Y)
        );
    }

    static Vector2 Offset(Label label) =>
        label.Alignment switch
        {
            Alignment.Left => new((label.Layout.Extent.X - label.Size.X) / 2, 0),
            Alignment.Right => new((label.Size.X - label.Layout.Extent.X) / 2, 0),
            _ => default,
        };
}
