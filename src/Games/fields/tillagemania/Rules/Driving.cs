namespace Fairground.Games.Fields.TillageMania;

/// <summary>What the tractor and the harvester have in common.</summary>
static class Driving
{
    public const float FirstSave = 1;
    public const float SavePeriod = 0.5f;

    const float TurnRate = 300;

    /// <summary>Turns a vehicle that is being driven toward its move, and puts the hint away. True if it moves.</summary>
    public static bool Steer(this Node vehicle, bool isEnabled, Vector3 move, Node hint)
    {
        if (!isEnabled || move.IsZero())
            return false;
        vehicle.FaceMove(move, TurnRate);
        hint.Hide();
        return true;
    }
}
