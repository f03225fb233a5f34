namespace Fairground.Kit;

/// <summary>What to do now, and the key that does it if there is one.</summary>
public readonly record struct Cue(string Line, Key? Key = null);

// The one line that says what to do now. Hints and prompters only claim it: the one shown last is read, and when it
// goes, the one before it comes back.
public sealed partial class Hud
{
    /// <summary>
    /// A hint on the instruction line. Unless it stays, it fades a few seconds after the player first does something.
    /// Hide and show the node to take it off the line and put it back; its label "text" can be rewritten.
    /// </summary>
    public Node Hint(string line, bool stays = false)
    {
        var hint = Claim("hint");
        var text = hint.Text(line, 44);
        text.Enabled = false;
        hint.Add(new InstructionClaim(() => new(text.Text), LineOf(hint)));
        return stays ? hint : hint.With(new HintFade(hint.Add<Group>()));
    }

    /// <summary>A claim on the instruction line that stays and asks each frame what comes next, and by which key.</summary>
    public Node Prompter(Func<Cue> next)
    {
        var prompter = Claim("prompter");
        return prompter.With(new InstructionClaim(next, LineOf(prompter)));
    }

    /// <summary>A node for a claim, under the line, which a scene may move elsewhere to show and hide it with others.</summary>
    Node Claim(string name)
    {
        var line =
            Node.Children.FirstOrDefault(child => child.Find<InstructionLine>() != null)
            ?? Node.Spot("instruction", new(0, SafeArea.InstructionRow)).With(new InstructionLine());
        return line.Spot(name);
    }

    static InstructionLine LineOf(Node claim) => claim.Parent!.Get<InstructionLine>();
}

/// <summary>What a hint or a prompter would have the instruction line say while its node is shown.</summary>
sealed class InstructionClaim : Behaviour
{
    readonly Func<Cue> cue;
    readonly InstructionLine line;

    public InstructionClaim(Func<Cue> cue, InstructionLine line)
    {
        (this.cue, this.line) = (cue, line);
        line.Claims.Add(this);
    }

    public long ShownAt { get; private set; }

    public Cue Cue => cue();

    protected override void Shown() => ShownAt = line.NextStamp();
}

/// <summary>The plate, the lettering and the beckoning key cap of the instruction line.</summary>
sealed class InstructionLine : Behaviour
{
    const float CapRoom = 100;

    long stamps;

    public List<InstructionClaim> Claims { get; } = [];
    Image plate = null!;
    Label line = null!;
    Node cap = null!;
    Label letter = null!;
    Group group = null!;

    public long NextStamp() => ++stamps;

    protected override void Wake()
    {
        group = Node.Add(new Group { BlocksHits = false });
        var shown = Node.Spot("shown");
        plate = shown.Plate(Vector2.Zero, Widgets.Shade, corner: 42);
        line = plate.Node.Text("", 44, size: new(920, SafeArea.InstructionRoom - 30));
        cap = plate.Node.Spot("key");
        var face = cap.Panel(new(80), Palette.Yellow).Node.With(new Beckoning());
        letter = face.Text("", 52, new(0, 4), Palette.Ink);
    }

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        Claims.RemoveAll(claim => claim.IsGone);
        var claim = Claims.Where(claim => claim.IsLive && claim.Cue.Line != "").MaxBy(claim => claim.ShownAt);
        plate.Node.Active = claim != null;
        if (claim == null)
            return;
        var cue = claim.Cue;
        group.Alpha = claim.Node.Find<Group>()?.Alpha ?? 1;
        (line.Text, letter.Text, cap.Active) = (cue.Line, $"{cue.Key}", cue.Key != null);
        var room = cap.Active ? CapRoom : 0;
        line.Size = new(920 - room, SafeArea.InstructionRoom - 30);
        plate.Size = line.Layout.Extent + new Vector2(room + 76, 40);
        line.Node.At(room / 2, 0, 0);
        cap.At(66 - plate.Size.X / 2, 0, 0);
    }
}
