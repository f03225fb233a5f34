namespace Fairground.Playtest;

/// <summary>
/// Finds lettering and buttons that a player would see cut or covered: across an edge of the screen, across the
/// edge of a band that the interface keeps for itself, or on top of other lettering. It reads the canvas and
/// projects what stands in the world through the camera, so it needs no renderer.
/// </summary>
public static class LookCheck
{
    /// <summary>How much of the smaller of two boxes must be shared before they count as overlapping.</summary>
    const float OverlapShare = 0.12f;

    /// <summary>The alpha from which a panel hides what lies beneath it.</summary>
    const float Opaque = 0.9f;

    const float Faint = 0.15f;

    /// <summary>What is wrong with the picture that the world would show now, one line for each fault.</summary>
    public static List<string> Faults(World world)
    {
        var (canvas, covers) = OnCanvas(world);
        var inWorld = InWorld(world, covers);
        List<string> faults = [];
        var screen = Box.Of(-Interface.Size / 2, Interface.Size / 2);
        var play = Box.Of(new(screen.Low.X, SafeArea.BottomOf(world)), new(screen.High.X, SafeArea.Top));
        foreach (var seen in canvas.Concat(inWorld))
        {
            if (seen.Box.Outside(screen) is { } edge)
                faults.Add($"{seen} is cut by the {edge} edge of the screen");
            else if (!seen.IsOnCanvas && seen.Box.Outside(play) is { } band)
                faults.Add($"{seen} reaches under the {band} band of the interface");
            if (
                seen.IsOnCanvas
                && !seen.IsButton
                && covers.FirstOrDefault(cover => cover.PartlyHides(seen)) is { } over
            )
                faults.Add($"{seen} is partly under {Describe(over.Node)}");
        }
        if (world.Camera?.Node.Find<Framing>() is { IsStill: true })
            foreach (var sign in world.All<ReadableInPlay>().Where(sign => sign.Share < 1 && !sign.HasMoved))
                faults.Add(
                    $"sign {Describe(sign.Node)} at {Where(world, sign.Node)} in the world fades at the edge of the play: "
                        + "frame the scene to show it whole"
                );
        List<Seen> labels = [.. canvas.Concat(inWorld).Where(seen => !seen.IsButton)];
        for (var i = 0; i < labels.Count; i++)
        for (var j = i + 1; j < labels.Count; j++)
            if (
                labels[i].Overlaps(labels[j])
                && !IsOverWorld(labels[i], labels[j])
                && !IsOverWorld(labels[j], labels[i])
            )
                faults.Add($"{labels[i]} overlaps {labels[j]}");
        return faults;

        // Lettering on an opaque panel hides the world beneath the panel, so it cannot be read over world lettering.
        bool IsOverWorld(Seen onCanvas, Seen inWorld) =>
            onCanvas.IsOnCanvas
            && !inWorld.IsOnCanvas
            && covers.Any(cover => cover.Depth < onCanvas.Depth && cover.Box.Holds(onCanvas.Box));
    }

    /// <summary>A label or a button as it is seen, in canvas units.</summary>
    sealed record Seen(Node Node, Box Box, int Depth, bool IsOnCanvas, string? Text)
    {
        public bool IsButton => Text == null;

        /// <summary>Lettering of one sign or one widget may share its room; lettering of two may not.</summary>
        public bool Overlaps(Seen other) =>
            Box.SharedArea(other.Box) > OverlapShare * MathF.Min(Box.Area, other.Box.Area)
            && !ShareAWidget(Node, other.Node)
            && !(IsPassingBy(this) && !other.IsOnCanvas || IsPassingBy(other) && !IsOnCanvas);

        /// <summary>A sign in the world that travels, such as a bubble over a car, may pass in front of another.</summary>
        static bool IsPassingBy(Seen seen) => seen.Node.FindAbove<ReadableInPlay>() is { HasMoved: true };

        public override string ToString() =>
            $"{(IsButton ? "button" : "label")} {Describe(Node)}{(Text == null ? "" : $" \"{Text.ReplaceLineEndings(" ")}\"")} "
            + $"at ({Box.Centre.X:0}, {Box.Centre.Y:0}), {Box.Size.X:0} by {Box.Size.Y:0}{(IsOnCanvas ? "" : " in the world")}";
    }

    /// <summary>An opaque image on the canvas, and the place in the drawing order from which it hides things.</summary>
    sealed record Cover(Node Node, Box Box, int Depth)
    {
        public bool Hides(Seen seen) => (!seen.IsOnCanvas || seen.Depth < Depth) && Box.Holds(seen.Box);

        public bool PartlyHides(Seen seen) =>
            seen.Depth < Depth
            && !seen.Node.IsWithin(Node)
            && Box.SharedArea(seen.Box) > OverlapShare * seen.Box.Area
            && !Box.Holds(seen.Box);
    }

    static (List<Seen> Seen, List<Cover> Covers) OnCanvas(World world)
    {
        List<Seen> seen = [];
        List<Cover> covers = [];
        var depth = 0;
        Walk(world.Canvas, 1);
        // What a later panel hides wholly is not seen at all.
        seen.RemoveAll(item => covers.Any(cover => cover.Hides(item)));
        return (seen, covers);

        void Walk(Node node, float alpha)
        {
            if (!node.IsShown)
                return;
            alpha *= node.Find<Group>() is { Enabled: true } group ? group.Alpha : 1;
            if (alpha < Faint)
                return;
            depth++;
            if (node.Find<Label>() is { IsLive: true } label && LetteringOf(label, alpha) is { } box)
                seen.Add(new(node, box, depth, true, label.Text));
            if (
                node.Find<Image>() is { IsLive: true, Sprite: null } image
                && image.Alpha * alpha >= Opaque
                && IsWide(image)
            )
                covers.Add(new(node, Corners(node, image.Size, null)!.Value, depth));
            if (node.Find<Button>() is { IsLive: true } && ButtonFace(node) is { } face)
                seen.Add(new(node, face, depth, true, null));
            foreach (var child in node.Children)
                Walk(child, alpha);
        }
    }

    static List<Seen> InWorld(World world, List<Cover> covers)
    {
        if (world.Camera is not { } camera)
            return [];
        List<Seen> seen = [];
        foreach (var label in world.All<Label>())
            if (
                !label.Node.IsOnCanvas
                && !IsPassing(label)
                && label.GroupAlpha * label.Alpha >= Faint
                && LetteringOf(label, 1, camera) is { } box
            )
                seen.Add(new(label.Node, box, 0, false, label.Text));
        foreach (var button in world.All<Button>())
            if (
                !button.Node.IsOnCanvas
                && button.Node.Find<Image>() is { } area
                && area.GroupAlpha >= Faint
                && ButtonFace(button.Node, camera) is { } face
            )
                seen.Add(new(button.Node, face, 0, false, null));
        seen.RemoveAll(item => covers.Any(cover => cover.Hides(item)));
        return seen;
    }

    /// <summary>Smaller things, such as confetti, pass over lettering without hiding it.</summary>
    static bool IsWide(Image image) => MathF.Min(image.Size.X, image.Size.Y) >= 80;

    /// <summary>Floating gains, lettering over everything that faces the camera, come and go over what earned them.</summary>
    static bool IsPassing(Label label) => label.FacesCamera && label.IsOnTop;

    /// <summary>The box round a label's letters, from the baseline's descent to the top of the capitals.</summary>
    static Box? LetteringOf(Label label, float alpha, Camera? camera = null)
    {
        const float Descent = 0.22f;
        const string Descending = "gjpqy,;()[]$";
        if (label.Alpha * alpha < Faint || label.Text.Trim() == "")
            return null;
        var layout = label.Layout;
        if (layout.Letters.Length == 0)
            return null;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var letter in layout.Letters)
        {
            var below = Descending.Contains(letter.Letter) ? Descent : 0.02f;
            low = Vector2.Min(low, letter.Origin - new Vector2(0, below * layout.FontSize));
            high = Vector2.Max(
                high,
                letter.Origin + new Vector2(Lettering.Advance(letter.Letter), Lettering.CapitalHeight) * layout.FontSize
            );
        }
        return Corners(label.Node, high - low, camera, (low + high) / 2, label.FacesCamera);
    }

    /// <summary>The box of the button's hit area, when the button shows a face of the kit's.</summary>
    static Box? ButtonFace(Node node, Camera? camera = null) =>
        node.Find<ButtonLook>() != null && node.Find<Image>() is { } area ? Corners(node, area.Size, camera) : null;

    /// <summary>The screen box round a rectangle of a node's plane, projected through the camera if it is in the world.</summary>
    static Box? Corners(Node node, Vector2 size, Camera? camera, Vector2 centre = default, bool facesCamera = false)
    {
        ref readonly var matrix = ref node.Matrix;
        var (right, up, middle) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Translation);
        if (facesCamera && camera != null)
            (right, up) = (camera.Node.Right * right.Length(), camera.Node.Up * up.Length());
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var local = centre + size / 2 * new Vector2(x, y);
            var point = middle + right * local.X + up * local.Y;
            if (camera != null && camera.DepthOf(point) < camera.Near)
                return null;
            var onScreen = camera == null ? new Vector2(point.X, point.Y) : camera.ToScreen(point);
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        var box = Box.Of(low, high);
        // Lettering wholly off the screen, or too small to read, is not seen.
        if (
            camera != null
            && (box.Outside(Box.Of(-Interface.Size / 2, Interface.Size / 2), wholly: true) != null || box.Size.Y < 6)
        )
            return null;
        return box;
    }

    /// <summary>True when both hang from one widget or sign: a button and its caption, a pad and its price.</summary>
    static bool ShareAWidget(Node one, Node other)
    {
        var (a, b) = (WidgetOf(one), WidgetOf(other));
        return a.IsWithin(b) || b.IsWithin(a);
    }

    /// <summary>The highest node above that still carries graphics without a gap, or a button.</summary>
    static Node WidgetOf(Node node)
    {
        var widget = node;
        for (var above = node.Parent; above != null && above != node.World.Canvas; above = above.Parent)
        {
            if (above.Find<Button>() != null)
                return above;
            if (above.Find<Graphic>() == null)
                break;
            widget = above;
        }
        return widget;
    }

    static string Where(World world, Node node)
    {
        var point = world.Interface.ScreenPointOf(node);
        return $"({point.X:0}, {point.Y:0})";
    }

    /// <summary>A node by the names of its last few ancestors.</summary>
    static string Describe(Node node)
    {
        List<string> names = [];
        for (var at = node; at != null && at != node.World.Canvas && names.Count < 4; at = at.Parent)
            names.Insert(0, at.Name);
        return string.Join("/", names);
    }
}

/// <summary>An upright rectangle on the screen, in canvas units, y up.</summary>
readonly record struct Box(Vector2 Low, Vector2 High)
{
    public static Box Of(Vector2 low, Vector2 high) => new(low, high);

    public Vector2 Size => High - Low;
    public Vector2 Centre => (Low + High) / 2;
    public float Area => Size.X * Size.Y;

    public bool Holds(Box other) =>
        other.Low.X >= Low.X - 1
        && other.Low.Y >= Low.Y - 1
        && other.High.X <= High.X + 1
        && other.High.Y <= High.Y + 1;

    public float SharedArea(Box other)
    {
        var shared = Vector2.Min(High, other.High) - Vector2.Max(Low, other.Low);
        return shared.X > 0 && shared.Y > 0 ? shared.X * shared.Y : 0;
    }

    /// <summary>The edge of the frame that this box crosses, or, if <paramref name="wholly"/>, lies beyond.</summary>
    /// <param name="slack">Canvas units that a box may stray before it counts, for outlines and rounding.</param>
    public string? Outside(Box frame, bool wholly = false, float slack = 3)
    {
        var (low, high) = wholly ? (High, Low) : (Low, High);
        return low.X < frame.Low.X - slack ? "left"
            : high.X > frame.High.X + slack ? "right"
            : low.Y < frame.Low.Y - slack ? "bottom"
            : high.Y > frame.High.Y + slack ? "top"
            : null;
    }
}
