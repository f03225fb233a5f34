namespace Fairground.Playtest.Pilots;

/// <summary>Carrying a picked piece over a board with the pointer, for the games that hold one under it.</summary>
public static class Carrying
{
    /// <summary>
    /// With a piece held, moves the pointer until the piece stands over a point, correcting for the piece keeping its
    /// own distance from the camera. Stops early once the piece has gone (merged) or <paramref name="until"/> holds.
    /// </summary>
    public static Play CarryTo(this Play play, Node piece, Vector3 target, Func<bool>? until = null)
    {
        for (var step = 0; step < 8 && Node.Exists(piece) && piece.IsShown && until?.Invoke() != true; step++)
        {
            var error = (target - piece.Position) with { Y = 0 };
            if (error.Length() < 0.1f)
                break;
            var shift = play.ScreenPointOf(piece.Position + error) - play.ScreenPointOf(piece.Position);
            play.PointerTo(play.World.Pointer.Position + shift, step == 0 ? 0.3f : 0.1f);
        }
        return play;
    }

    /// <summary>Presses on a piece, which must then be the one held.</summary>
    public static Play PressOn(this Play play, Node piece, Func<Node?> held, float lift = 0.3f) =>
        play.PointerDown(play.ScreenPointOf(piece.Position + Axis.Up * lift))
            .Expect(held() == piece, $"{piece} to be picked");

    /// <summary>Whether a press on the piece would take it: on screen, clear of the interface, and nothing before it.</summary>
    public static bool IsPickable(this Play play, Node piece, float lift = 0.3f)
    {
        var point = play.ScreenPointOf(piece.Position + Axis.Up * lift);
        return Play.IsOnScreen(point)
            && play.World.Interface.GraphicAt(point) == null
            && play.World.Physics.Cast(play.World.Camera!.RayThrough(point))?.Node == piece;
    }
}
