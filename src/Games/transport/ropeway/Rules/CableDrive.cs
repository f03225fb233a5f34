namespace Fairground.Games.Transport.Ropeway;

/// <summary>Turns the bought speed and the bonus into the speed of the carts, and wears the bonus from taps off.</summary>
sealed class CableDrive(ropewayPlayer player) : Behaviour
{
    /// <summary>Any faster, and a cart would outrun its customers.</summary>
    const float TopSpeed = 6.5f;
    const float WearPerSecond = 0.25f;

    protected override void Frame()
    {
        if (!player.IsGiftRunning)
            player.speedup = player.speedup.Toward(0, WearPerSecond * FrameTime);
        player.totalSpeed = MathF.Min(player.speed + player.speedup, TopSpeed);
    }
}
