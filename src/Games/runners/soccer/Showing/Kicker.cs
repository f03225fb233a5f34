/*
 * Infers the kick from the ball's own motion, polled each frame, then plays the kick clip and
 * returns to idle after Swing.
 */
namespace Fairground.Games.Runners.Soccer;

/// <summary>Swings the kicker's leg as the ball on the spot is struck.</summary>
public sealed class Kicker(playerSoccer shooter, Node figure) : Behaviour
{
    const float Swing = 0.5f;
    const float Struck = 2;
    const float Reach = 1;

    bool isKicking;

    protected override void Frame()
    {
        // Ignores the ball during a swing, as it may stay fast and near for several frames.
        if (isKicking || shooter.firstBall?.Get<Body>() is not { } ball || ball.Velocity.Z < Struck)
            return;
        if (Vector3.Distance(ball.Node.Position, playerSoccer.KickSpot) > Reach)
            return;
        isKicking = true;
        figure.Playing(Clips.Kick);
        After(Swing, stand);
    }

    void stand()
    {
        isKicking = false;
        figure.Playing(Clips.Idle);
    }
}
