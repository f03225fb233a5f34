namespace Fairground.Kit;

/// <summary>What to do now, and the key that does it if there is one, or a sign that the stick does it.</summary>
public readonly record struct Cue(string Line, Key? Key = null, bool ShowsStick = false);

// The one line that says what to do now. Hints, prompters, the drag cue and panels of a scene's own only claim it:
// the first by rank, and of those the one shown last, is read; when it goes, the one before it comes back.
public sealed partial class Hud
{
    /// <summary>
    /// A hint on the instruction line. Unless it stays, it goes a few seconds after the player first does something.
    /// Hide and show the node to take it off the line and put it back; its label "text" can be rewritten.
    /// </summary>
    public Node Hint(string line, bool stays = false)
    {
        Label text = null!;
        var hint = ClaimOn(Node, "hint", () => new(text.Text), Rank.Hint);
        text = hint.Text(line, 44);
        text.Enabled = false;
        return stays ? hint : hint.With(new HintFade());
    }

    /// <summary>
    /// Keeps the bottom of the screen for cards that stay there, up to <paramref name="top"/>, while
    /// <paramref name="cards"/> is shown: the instruction line goes above them, and the play ends above that. Put a
    /// row of cards at <see cref="SafeArea.CardRow"/>.
    /// </summary>
    public void CardBand(Node? cards = null, float top = SafeArea.CardTop) =>
        (cards ?? Node).Spot("card band").Add(new CardBand { Top = top });

    /// <summary>A claim on the instruction line that stays and asks each frame what comes next, and by which key.</summary>
    public Node Prompter(Func<Cue> next) => ClaimOn(Node, "prompter", next, Rank.Prompter);

    /// <summary>
    /// Marks a panel of the scene's own that says what to do, such as a tutorial card or a start prompt: while it is
    /// shown, the instruction line gives way to it.
    /// </summary>
    public Node Instruction(Node panel) =>
        // A line of a space keeps the claim in the running; a panel's claim draws nothing on the line.
        panel.With(new InstructionClaim(() => new(" "), Rank.Panel, LineOn(Node)));

    /// <summary>
    /// A node that claims the canvas's instruction line while it is shown. It starts under the line, but a scene may
    /// move it, to show and hide it with other widgets.
    /// </summary>
    internal static Node ClaimOn(Node canvas, string name, Func<Cue> cue, Rank rank)
    {
        var line = LineOn(canvas);
        return line.Node.Spot(name).With(new InstructionClaim(cue, rank, line));
    }

    static InstructionLine LineOn(Node canvas) =>
        canvas.Children.Select(child => child.Find<InstructionLine>()).FirstOrDefault(line => line != null)
        ?? canvas.Spot("instruction", new(0, SafeArea.InstructionRow)).Add(new InstructionLine());

    /// <summary>
    /// Which claim goes first: a panel that says it all by itself; a prompter, which walks the player through the
    /// scene; then how to move, until the first push; then the hint that was shown last.
    /// </summary>
    internal enum Rank
    {
        Hint,
        DragCue,
        Prompter,
        Panel,
    }
}

/// <summary>What a hint or a prompter would have the instruction line say while its node is shown.</summary>
sealed class InstructionClaim : Behaviour
{
    readonly Func<Cue> cue;
    readonly InstructionLine line;

    public InstructionClaim(Func<Cue> cue, Hud.Rank rank, InstructionLine line)
    {
        (this.cue, this.line, Rank) = (cue, line, rank);
        line.Claims.Add(this);
    }

    public Hud.Rank Rank { get; }

    public long ShownAt { get; private set; }

    public Cue Cue => cue();

    protected override void Shown() => ShownAt = line.NextStamp();
}

/// <summary>The plate, the lettering and the beckoning key cap of the instruction line.</summary>
sealed class InstructionLine : Behaviour
{
    const float CapRoom = 100;
    const float CapSide = 80;
    const float LetterSize = 52;
    const float NameSize = 36;
    const float Widest = 920;

    /// <summary>How far the line keeps from the player, in canvas units, and how faint it grows over it.</summary>
    const float Margin = 30;

    const float OverPlayer = 0.2f;
    const float FadeSpeed = 4;

    long stamps;

    public List<InstructionClaim> Claims { get; } = [];
    Image plate = null!;
    Label line = null!;
    Node cap = null!;
    Image face = null!;
    Node stick = null!;
    Label letter = null!;
    Group group = null!;
    float clearance = 1;

    public long NextStamp() => ++stamps;

    bool IsOverPlayer()
    {
        if (PlayerView.OnScreen(World) is not { } player)
            return false;
        var (centre, half) = (Node.Position.AsVector2(), plate.Size / 2 + new Vector2(Margin));
        return player.Min.X < centre.X + half.X
            && player.Max.X > centre.X - half.X
            && player.Min.Y < centre.Y + half.Y
            && player.Max.Y > centre.Y - half.Y;
    }

    protected override void Wake()
    {
        group = Node.Add(new Group { BlocksHits = false });
        var shown = Node.Spot("shown");
        plate = shown.Plate(Vector2.Zero, Widgets.Shade, corner: 42);
        line = plate.Node.Text("", 44, size: new(Widest, 0));
        cap = plate.Node.Spot("key");
        face = cap.Panel(new(CapSide), Palette.Yellow);
        letter = face.Node.With(new Beckoning()).Text("", 52, new(0, 4), Palette.Ink);
        stick = plate.Node.Spot("stick");
        var ring = stick.Plate(new(84), Palette.White.WithAlpha(0.16f));
        (ring.Border, ring.BorderColour) = (5, Palette.White.WithAlpha(0.75f));
        var knob = ring.Node.Plate(new(40), Palette.Yellow).Node.With(new Bob(Axis.Right * 18, seconds: 1.4f));
        knob.Icon(Icons.Hand, 76, new(12, -28)).Node.Turned(0, 0, 15);
    }

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        Node.LocalPosition = new(0, SafeArea.BottomOf(World) - SafeArea.InstructionRoom / 2, 0);
        Claims.RemoveAll(claim => claim.IsGone);
        var claim = Claims
            .Where(claim => claim.IsLive && claim.Cue.Line != "")
            .MaxBy(claim => (claim.Rank, claim.ShownAt));
        plate.Node.Active = claim is { Rank: < Hud.Rank.Panel };
        if (!plate.Node.Active)
            return;
        var cue = claim!.Cue;
        (line.Text, letter.Text, cap.Active, stick.Active) = (
            cue.Line,
            CapOf(cue.Key),
            cue.Key != null,
            cue.ShowsStick
        );
        // A key with a name, such as Space, gets a wider cap in smaller lettering.
        letter.FontSize = letter.Text.Length > 1 ? NameSize : LetterSize;
        face.Size = new(MathF.Max(CapSide, letter.Layout.Extent.X + 30), CapSide);
        var room =
            cap.Active ? face.Size.X + CapRoom - CapSide
            : stick.Active ? CapRoom
            : 0;
        // A long line wraps onto a second rather than shrink.
        line.Size = new(Widest - room, 0);
        plate.Size = line.Layout.Extent + new Vector2(room + 76, 40);
        line.Node.At(room / 2, 0, 0);
        cap.At(26 + face.Size.X / 2 - plate.Size.X / 2, 0, 0);
        stick.At(66 - plate.Size.X / 2, 0, 0);
        // It grows faint rather than hide the player beneath it.
        var wanted = IsOverPlayer() ? OverPlayer : 1;
        clearance += Math.Clamp(wanted - clearance, -FadeSpeed * World.EffectTime, FadeSpeed * World.EffectTime);
        group.Alpha = (claim.Node.Find<Group>()?.Alpha ?? 1) * clearance;
    }

    /// <summary>What a key's cap reads: a digit key reads as its digit, and a named one in capitals.</summary>
    static string CapOf(Key? key) => key is >= Key.D0 and <= Key.D9 ? $"{key - Key.D0}" : $"{key}".ToUpperInvariant();
}
