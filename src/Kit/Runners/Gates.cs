namespace Fairground.Kit;

/// <summary>
/// Gates across a runner's course: a clear pane between two posts with its "+5", "-3", "x2" or word in large outlined
/// lettering, green when it is good and red when it is bad. The game's own behaviour on the gate's node holds what
/// passing it does; the gate only shows it, with a pop and a puff of its colour.
/// </summary>
public static class Gates
{
    public static readonly Colour Good = Palette.Lime.Mixed(Palette.Green, 0.4f);
    public static readonly Colour Bad = Palette.Red;

    /// <summary>How a gate that adds, takes away, multiplies or divides writes its value.</summary>
    public static string Caption(char operation, float value) =>
        operation switch
        {
            '+' => $"+{value.Text()}",
            '-' => $"-{value.Text()}",
            'x' or '*' => $"x{value.Text()}",
            '/' => $"/{value.Text()}",
            _ => value.Text(),
        };

    /// <summary>
    /// What a pickup or an obstacle on the course does, such as "+1", in the gates' lettering and colours above it, so
    /// that it reads before the runner gets there.
    /// </summary>
    public static Label WorthCaption(this Node thing, string text, bool isGood, float above = 1.9f)
    {
        var colour = isGood ? Good : Bad;
        var label = thing.WorldLabel(text, Axis.Up * above, height: 0.7f, colour);
        label.Outline = colour.Darker(0.45f);
        return label;
    }

    /// <summary>
    /// Shows lettering on the course only while the runner is short of <paramref name="z"/> by less than the sight
    /// and past it by less than <paramref name="behind"/>, so that far ones do not crowd the horizon, nor passed ones
    /// the bottom edge. The thing keeps them up while it is shown.
    /// </summary>
    public static void ShowsInSight(
        this Node thing,
        IEnumerable<Label> labels,
        float z,
        Node runner,
        float sight,
        float behind = float.PositiveInfinity
    )
    {
        Label[] shown = [.. labels];
        thing.Add(
            new Readout(() =>
            {
                var ahead = z - runner.Z;
                foreach (var label in shown)
                    label.Enabled = ahead < sight && ahead > -behind;
            })
        );
    }

    /// <summary>One gate, as wide as asked, with a trigger across it. Passing it by a node of that tag pops it.</summary>
    public static Node Gate(
        this Stage stage,
        Vector3 at,
        float width,
        string text,
        bool isGood,
        string tag = "Untagged",
        string passedBy = "Player"
    )
    {
        var colour = isGood ? Good : Bad;
        var gate = stage
            .Empty("gate", at)
            .Tagged(tag)
            .Trigger(Collider.Box(new(width - 0.3f, 2.4f, 0.4f), Axis.Up * 1.2f));
        var frame = gate.Place(RunnerModels.Gate(width, colour)).Shadowless();
        var caption = gate.WorldLabel(text, Axis.Up * 1.35f, height: MathF.Min(1.1f, width * 0.4f));
        caption.Outline = colour.Darker(0.45f);
        gate.Add(new GatePop(passedBy, frame, caption.Node, colour));
        return gate;
    }

    /// <summary>A row of gates that share the course's width between them, from the left.</summary>
    public static Node[] GateRow(this Stage stage, Course course, float z, params (string Text, bool IsGood)[] gates) =>
        stage.GateRow(course, z, "Untagged", gates);

    /// <summary>A row of gates of one tag that share the course's width between them, from the left.</summary>
    public static Node[] GateRow(
        this Stage stage,
        Course course,
        float z,
        string tag,
        params (string Text, bool IsGood)[] gates
    )
    {
        var width = course.Width / gates.Length;
        return
        [
            .. gates.Select(
                (gate, index) =>
                    stage.Gate(new((index - (gates.Length - 1) / 2f) * width, 0, z), width, gate.Text, gate.IsGood, tag)
            ),
        ];
    }
}

/// <summary>Pops a gate when the runner goes through: the frame bursts in its colour and the caption swells and goes.</summary>
public sealed class GatePop(string passedBy, Node frame, Node caption, Colour colour) : Behaviour
{
    const float Swell = 0.35f;
    const float Gone = 0.25f;

    /// <summary>True once something of the right tag has passed.</summary>
    public bool IsPassed { get; private set; }

    protected override void TouchBegan(Node other)
    {
        if (IsPassed || other.Tag != passedBy)
            return;
        IsPassed = true;
        World.Play(Effects.Burst(colour, 1.2f), Node.Position + Axis.Up * 1.2f);
        frame.Hide();
        caption.Scale *= 1 + Swell;
        After(Gone, caption.Hide);
    }
}
