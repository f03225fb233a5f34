namespace Fairground.Games.Puzzles.MoneySort;

/// <summary>Picks a bill under the pointer, carries it at a fixed height while the button is held and drops it.</summary>
public sealed class moneysortPlayer : Behaviour
{
    public const float HoldHeight = 2;

    public bool canSelect = true;
    public Node? selectedObj;

    protected override void Frame()
    {
        World.ScreenshotOnKey();
        if (World.Pointer.IsDown && canSelect)
        {
            if (selectedObj == null)
            {
                if (castRay() is not { } hit || hit.Collider.IsTrigger)
                    return;
                var target = hit.Node;
                var isShown = target.Find<Renderer>() is { } renderer && renderer.IsInView;
                if (target.Tag != "coin" && !isShown)
                    return;
                // A shown solid with no body of its own (a tray's rim, say) is not something to carry.
                if (target.Find<Body>() is not { } body)
                    return;
                selectedObj = target;
                (body.IsKinematic, body.HasGravity) = (true, false);
            }
            selectedObj.HoldUnderPointer(HoldHeight);
        }
        if (World.Pointer.WentUp && selectedObj != null)
        {
            if (selectedObj.Find<Body>() is { } body)
                (body.IsKinematic, body.HasGravity) = (false, true);
            selectedObj = null;
        }
    }

    /// <summary>The first collider along the pointer's ray.</summary>
    public RayHit? castRay() => World.PointedThrough();
}
