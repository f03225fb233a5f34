namespace Fairground.Kit;

/// <summary>Lettering and widgets that stand in the world.</summary>
public static class Signs
{
    /// <summary>World units to a canvas unit on a sign. From a follow camera, widgets then look about as big as on screen.</summary>
    internal const float Unit = 0.008f;

    /// <summary>A child that always faces the camera, on which <see cref="Widgets"/> work as they do on the canvas.</summary>
    /// <param name="isOnTop">True if models are never to cover it.</param>
    public static Node Sign(this Node node, Vector3 at = default, float scale = 1, bool isOnTop = false) =>
        node.Empty("sign", at).Scaled(Unit * scale).With(new CameraFacing(isOnTop)).With(new ReadableInPlay());

    /// <inheritdoc cref="Sign(Node, Vector3, float, bool)"/>
    public static Node Sign(this Stage stage, Vector3 at, float scale = 1, bool isOnTop = false) =>
        stage.Empty("sign", at).Sign(default, scale, isOnTop);

    /// <summary>Plain lettering that faces the camera; its height is in world units.</summary>
    public static Label WorldLabel(
        this Node node,
        string text,
        Vector3 at = default,
        float height = 0.6f,
        Colour? colour = null
    ) => node.Empty("label", at).With(new ReadableInPlay()).Add(Facing(text, height, colour));

    /// <inheritdoc cref="WorldLabel(Node, string, Vector3, float, Colour?)"/>
    public static Label WorldLabel(
        this Stage stage,
        string text,
        Vector3 at,
        float height = 0.6f,
        Colour? colour = null
    ) => stage.Empty("label", at).With(new ReadableInPlay()).Add(Facing(text, height, colour));

    /// <summary>Lettering that no model covers, with its label on the root: add the behaviour that floats it upward.</summary>
    public static Template TextTemplate(this Stage stage, string text, Colour? colour = null, float height = 0.7f)
    {
        var label = stage.WorldLabel(text, default, height, colour);
        label.IsOnTop = true;
        return label.Node.AsTemplate();
    }

    /// <summary>
    /// A hidden arrow that bobs over a node at that height and points down at it, to show that it has been chosen.
    /// It is named "selected".
    /// </summary>
    public static Node ChoiceArrow(this Node node, float height)
    {
        var arrow = node.Sign(new(0, height, 0), 1, isOnTop: true).Named("selected");
        arrow.Icon(Icons.Arrow, 110).Node.Turned(0, 0, -90);
        arrow.Add(new Bob(Axis.Up * 0.2f));
        arrow.Hide();
        return arrow;
    }

    /// <summary>A speech bubble whose tail points at <paramref name="at"/>. Without a count it holds only the icon.</summary>
    public static Bubble Bubble(this Node node, Sprite icon, Vector3 at, string? count = null, float scale = 1)
    {
        const float Tail = 40;
        var sign = node.Sign(at, scale, isOnTop: true).Named("bubble");
        var spring = sign.Spot("spring").With(new Entrance());
        spring.Plate(new(Tail + 2 * Widgets.Rim), Palette.Ink, new(0, 32), corner: 10).Node.Turned(0, 0, 45);
        var body = spring.Panel(new(count == null ? 140 : 220, 132), Palette.White, new(0, 90));
        body.Lip = 0;
        spring.Plate(new(Tail), Palette.White, new(0, 32), corner: 6).Node.Turned(0, 0, 45);
        return sign.Add(
            new Bubble
            {
                Icon = spring.Icon(icon, 100, new(count == null ? 0 : -44, 90)),
                Count = spring.Text(count ?? "", 60, new(52, 90), Palette.Ink, new(88, 70)),
            }
        );
    }

    static Label Facing(string text, float height, Colour? colour) =>
        new()
        {
            Text = text,
            FontSize = height,
            Colour = colour ?? Palette.White,
            FacesCamera = true,
        };
}

/// <summary>The parts of a speech bubble. Show and hide its node.</summary>
public sealed class Bubble : Behaviour
{
    public required Image Icon { get; init; }
    public required Label Count { get; init; }
}

/// <summary>Keeps a sign square to the camera.</summary>
sealed class CameraFacing(bool isOnTop) : Behaviour
{
    protected override void Start()
    {
        foreach (var graphic in Node.AllBelow<Graphic>())
            graphic.IsOnTop |= isOnTop;
        LateFrame();
    }

    protected override void LateFrame()
    {
        if (World.Camera is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
