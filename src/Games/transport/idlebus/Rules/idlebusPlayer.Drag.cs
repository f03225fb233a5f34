namespace Fairground.Games.Transport.IdleBus;

// Picking a vehicle up, which takes it off the route for good.
public sealed partial class idlebusPlayer
{
    const float CarryHeight = 1.3f;

    public bool canSelect;
    public Node? selectedObj;

    /// <summary>False while the pointer presses on scenery, which costs the rest of the frame.</summary>
    bool DragVehicles()
    {
        if (selectedObj is { IsGone: true })
            selectedObj = null;
        if (Pointer.IsDown && canSelect)
        {
            if (selectedObj == null && !Pick())
                return false;
            Carry(CarryHeight);
        }
        if (Pointer.WentUp)
        {
            Carry(RoadHeight);
            selectedObj = null;
        }
        return true;
    }

    bool Pick()
    {
        if (World.PointedThrough()?.Node is not { } hit)
            return true;
        if (hit.Tag != "worker" && hit.Find<Renderer>() is not { Enabled: false })
            return hit.Find<Renderer>() == null;
        // A hidden thing that is no vehicle, such as an empty box slot on the truck, stays where it is.
        if (hit.FindAbove<idlebusVehicle>() is not { } vehicle)
            return true;
        vehicle.onPath = false;
        selectedObj = vehicle.Node;
        return true;
    }

    void Carry(float height) => selectedObj?.HoldUnderPointer(height);
}
