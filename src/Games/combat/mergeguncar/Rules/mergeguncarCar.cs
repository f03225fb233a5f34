namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>
/// The car's body under the player: it turns with the stick about the player's position, and with the stick let go
/// swings back toward straight ahead, but only from headings within a hundred degrees of it.
/// </summary>
public sealed class mergeguncarCar : Behaviour
{
    public const float TurnRate = 15;

    public float rot;
    public Node player;

    protected override void Frame()
    {
        var turn = TurnRate * FrameTime;
        if (rot == 0)
        {
            var heading = Node.Angles.Y;
            if (heading > 260 && heading < 360)
                Node.TurnAbout(player.Position, Axis.Up, turn);
            else if (heading > 0 && heading < 100)
                Node.TurnAbout(player.Position, Axis.Down, turn);
        }
        else
            Node.TurnAbout(player.Position, rot > 0 ? Axis.Up : Axis.Down, turn);
    }
}
