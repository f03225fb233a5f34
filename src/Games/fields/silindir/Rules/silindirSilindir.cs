using Fairground.Games.Fields.TillageMania;

namespace Fairground.Games.Fields.Silindir;

/// <summary>A wheel or drum that turns about its right axis while the farm vehicle that it follows moves.</summary>
public sealed class silindirSilindir : Behaviour
{
    /// <summary>Written by other games. It counts only when there is no farm vehicle to follow.</summary>
    public bool isMoving;

    /// <summary>0 follows a tractor, any other a harvester.</summary>
    public int type;

    /// <summary>Degrees per second.</summary>
    public float speed;
    public Node? player;

    /// <summary>A scene may name the hub here; the turn is about the wheel's own position all the same.</summary>
    public Node? target;

    bool? VehicleMoves =>
        type == 0 ? player?.Find<tillagemaniaTractor>()?.isMoving : player?.Find<tillagemaniaHarvester>()?.isMoving;

    protected override void Frame()
    {
        if (VehicleMoves ?? isMoving)
            Node.TurnLocally(new(speed * FrameTime, 0, 0));
    }
}
