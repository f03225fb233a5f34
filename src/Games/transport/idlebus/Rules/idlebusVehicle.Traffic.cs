namespace Fairground.Games.Transport.IdleBus;

// Waiting behind the vehicle ahead.
public sealed partial class idlebusVehicle
{
    /// <summary>Two vehicles nearer than this along the road stand level, and the newer one waits.</summary>
    const float Level = 0.01f;

    readonly List<idlebusVehicle> blockers = [];

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "worker")
            return;
        blockers.Remove(other.FindAbove<idlebusVehicle>()!);
        shallMove |= blockers.Count == 0;
    }

    void Meet(idlebusVehicle other)
    {
        if (!onPath)
            Node.Hide();
        else if (IsBehind(other) && !other.WaitsFor(this, []))
        {
            blockers.Add(other);
            shallMove = false;
        }
    }

    bool IsBehind(idlebusVehicle other)
    {
        var heading = Vector3.Cross(Node.Position - rotatePoint.Position, Axis.Up).Unit();
        var lead = Vector3.Dot(other.Node.Position - Node.Position, heading);
        return lead > Level
            || (lead >= -Level && World.All<idlebusVehicle>().First(v => v == this || v == other) != this);
    }

    /// <summary>On a full ring the line of waiting vehicles would close, and none would ever move again.</summary>
    bool WaitsFor(idlebusVehicle other, HashSet<idlebusVehicle> asked) =>
        asked.Add(this) && blockers.Exists(blocker => blocker == other || blocker.WaitsFor(other, asked));

    /// <summary>A touch with a vehicle that is hidden or removed never ends.</summary>
    void ForgetVanishedBlockers()
    {
        if (blockers.RemoveAll(blocker => !blocker.Node.IsShown) > 0 && blockers.Count == 0)
            shallMove = true;
    }
}
