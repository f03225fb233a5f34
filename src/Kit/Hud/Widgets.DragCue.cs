namespace Fairground.Kit;

public static partial class Widgets
{
    /// <summary>
    /// Says how to move, with a hand that sways a ghost stick, until the stick is first pushed. It takes no clicks, is
    /// small and see-through, and slips aside (or fades right down) rather than cover the player.
    /// </summary>
    public static Node DragCue(this Joystick stick, float y, float x = 0)
    {
        var cue = stick.Node.Plate(new(DragCueGuard.Size.X, DragCueGuard.Size.Y), Shade, new(x, y)).Node;
        cue.Named("drag cue").Add(new Group { Alpha = DragCueGuard.Opacity, BlocksHits = false });
        cue.Text("Drag to move", 32, new(38, 0));
        var ring = cue.Plate(new(70), Palette.White.WithAlpha(0.16f), new(-116, 0));
        (ring.Border, ring.BorderColour) = (4, Palette.White.WithAlpha(0.75f));
        var knob = ring.Node.Plate(new(34), Palette.Yellow).Node.With(new Bob(Axis.Right * 16, seconds: 1.4f));
        knob.Icon(Icons.Hand, 62, new(10, -24)).Node.Turned(0, 0, 15);
        return cue.With(new DragCueGuard(stick));
    }
}

/// <summary>Hides the cue once the stick is pushed, and keeps it off the player's own vehicle or person.</summary>
sealed class DragCueGuard(Joystick stick) : Behaviour
{
    public static readonly Vector2 Size = new(330, 88);
    public const float Opacity = 0.78f;

    /// <summary>How far the cue keeps from the player, in canvas units.</summary>
    const float Margin = 40;
    const float SlideSpeed = 2400;
    const float FadeSpeed = 4;

    /// <summary>How low and how high the cue may go, clear of the card band and the top of the HUD.</summary>
    const float Lowest = -860;
    const float Highest = 640;

    Vector2 home;

    protected override void Start() => home = Node.Position.AsVector2();

    /// <summary>Where it may stand, best first: at home, at either side, or just below or above the player.</summary>
    IEnumerable<Vector2> Spots((Vector2 Min, Vector2 Max)? player)
    {
        yield return home;
        var side = Interface.Size.X / 2 - Size.X / 2 - 30;
        yield return home with
        {
            X = -side,
        };
        yield return home with
        {
            X = side,
        };
        if (player is not { } box)
            yield break;
        var reach = Size.Y / 2 + Margin + 10;
        yield return home with
        {
            Y = Math.Clamp(box.Min.Y - reach, Lowest, Highest),
        };
        yield return home with
        {
            Y = Math.Clamp(box.Max.Y + reach, Lowest, Highest),
        };
    }

    protected override void LateFrame()
    {
        if (stick.Value != Vector2.Zero)
        {
            Node.Active = false;
            return;
        }
        var player = PlayerOnScreen();
        var free = Spots(player).FirstOrDefault(spot => player is not { } box || !Overlaps(box, spot), home);
        var isCovering = player is { } seen && Overlaps(seen, free);
        var at = Node.Position.AsVector2();
        var step = MathF.Min(Vector2.Distance(at, free), SlideSpeed * World.EffectTime);
        if (step > 0)
            Node.Position += new Vector3(Vector2.Normalize(free - at) * step, 0);
        var group = Node.Get<Group>();
        var alpha = isCovering ? 0.2f : Opacity;
        group.Alpha += Math.Clamp(alpha - group.Alpha, -FadeSpeed * World.EffectTime, FadeSpeed * World.EffectTime);
    }

    static bool Overlaps((Vector2 Min, Vector2 Max) box, Vector2 centre) =>
        box.Min.X < centre.X + Size.X / 2 + Margin
        && box.Max.X > centre.X - Size.X / 2 - Margin
        && box.Min.Y < centre.Y + Size.Y / 2 + Margin
        && box.Max.Y > centre.Y - Size.Y / 2 - Margin;

    /// <summary>The box on the canvas that the node tagged "Player" covers, if it is in view.</summary>
    (Vector2 Min, Vector2 Max)? PlayerOnScreen()
    {
        if (World.Camera is not { } camera || World.FindTagged("Player") is not { } player)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in player.AllBelow<Renderer>())
        {
            if (!renderer.Enabled || !renderer.Node.IsShown)
                continue;
            var bounds = renderer.Mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                );
                var world = renderer.Node.ToWorld(point);
                if (camera.DepthOf(world) <= camera.Near)
                    continue;
                var screen = camera.ToScreen(world);
                (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
            }
        }
        return min.X <= max.X ? (min, max) : null;
    }
}
