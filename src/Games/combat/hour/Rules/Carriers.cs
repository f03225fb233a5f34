namespace Fairground.Games.Combat.Hour;

/// <summary>How the player's carriers of the sand race and the lane battle walk, face and are pushed back.</summary>
public static class Carriers
{
    public const float MoveGain = 4.8f;
    public const float ZonePush = 0.1f;

    /// <summary>Moves a carrier by the stick for one step, and returns the move.</summary>
    public static Vector3 Walk(Node carrier, Joystick joystick)
    {
        var move = joystick.Move(MoveGain);
        carrier.Position += move;
        return move;
    }

    /// <summary>Faces a carrier along its last move, unrotated when it stands, and returns its speed.</summary>
    public static float Face(Node carrier, Vector3 move, Animator animator, Clip walk, Clip idle)
    {
        carrier.Rotation = Turn.Facing(move);
        // Frozen, this is 0 / 0, which is not above 0.
        var speed = move.Length() / carrier.World.FrameTime;
        animator.Clip = speed > 0 ? walk : idle;
        return speed;
    }

    /// <summary>Pushes a carrier back toward the near end, one step's worth.</summary>
    public static void PushBack(Node carrier) => carrier.Position -= Axis.Forward * ZonePush;

    /// <summary>Shows the first pieces of a carried stack of ten; a count outside 0 to 10 changes nothing.</summary>
    public static void ShowLoad(Node[] stack, int count)
    {
        if (count is >= 0 and <= playerHour.MostSand)
            stack.ShowFirst(count);
    }
}
