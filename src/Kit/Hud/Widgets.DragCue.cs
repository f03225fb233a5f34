namespace Fairground.Kit;

public static partial class Widgets
{
    /// <summary>
    /// Says how to move on the instruction line, beside a hand that sways a ghost stick, until the stick is first
    /// pushed. Hide and show its node as a hint's.
    /// </summary>
    public static Node DragCue(this Joystick stick)
    {
        var cue = Hud.ClaimOn(
            stick.Node.Root,
            "drag cue",
            () => new("Drag to move", ShowsStick: true),
            Hud.Rank.DragCue
        );
        return cue.With(
            new Readout(() =>
            {
                if (stick.Value != Vector2.Zero)
                    cue.Hide();
            })
        );
    }
}

/// <summary>Where the player is seen, so that lettering over the game can keep off it.</summary>
static class PlayerView
{
    /// <summary>The box on the canvas that the node tagged "Player" covers, if it is in view.</summary>
    public static (Vector2 Min, Vector2 Max)? OnScreen(World world)
    {
        if (world.Camera is not { } camera || world.FindTagged("Player") is not { } player)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in player.AllBelow<Renderer>())
        {
            if (!renderer.Enabled || !renderer.Node.IsShown || IsRider(renderer.Node, player))
                continue;
            var bounds = renderer.Mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                );
                var spot = renderer.Node.ToWorld(point);
                if (camera.DepthOf(spot) <= camera.Near)
                    continue;
                var screen = camera.ToScreen(spot);
                (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
            }
        }
        return min.X <= max.X ? (min, max) : null;
    }

    /// <summary>What the player carries with a tag of its own, such as the soldiers of its army, is no part of it.</summary>
    static bool IsRider(Node node, Node player)
    {
        for (; node != player; node = node.Parent!)
            if (node.Tag != Node.NoTag)
                return true;
        return false;
    }
}
