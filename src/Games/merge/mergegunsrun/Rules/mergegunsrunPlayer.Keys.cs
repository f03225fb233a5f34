/*
 * Polls the keyboard and pointer each frame for the runner. A and S add a gun and raise its count
 * at once, while F and G swap staged pieces through Merge. Drag runs last and keeps the grabbed
 * gun in selectedObj between frames until the pointer is released.
 */
namespace Fairground.Games.Merge.MergeGunsRun;

// The recording keys, and dragging a gun about with the pointer.
public sealed partial class mergegunsrunPlayer
{
    const float HoldHeight = 1;
    const float DropHeight = 0.5f;

    public Node failedText;
    public Template smoke;

    /// <summary>The pieces of the two staged merges: g and g2 become gB, g3 and g4 become gB2.</summary>
    public Node g;
    public Node g2;
    public Node g3;
    public Node g4;
    public Node gB;
    public Node gB2;
    public Node? selectedObj;

    public void castRay()
    {
        if (World.PointedThrough()?.Node is not { } hit)
            return;
        if (hit.Tag == "knife")
            selectedObj = hit;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
        {
            AddGun(g1Prefab);
            pistolCount++;
        }
        if (Keys.WentDown(Key.S))
        {
            AddGun(g2Prefab);
            magnumCount++;
        }
        if (Keys.WentDown(Key.D))
        {
            failedText.Show();
            // Start sets the scale back to 1.
            World.TimeScale = 0;
        }
        if (Keys.WentDown(Key.F))
            Merge(g, g2, gB);
        if (Keys.WentDown(Key.G))
            Merge(g3, g4, gB2);
        Drag();
    }

    void Merge(Node first, Node second, Node made)
    {
        first.Hide();
        second.Hide();
        made.Show();
        smoke.Copy(made.Position);
    }

    void Drag()
    {
        // An enemy's touch can remove the gun while it is held.
        if (selectedObj is { IsGone: true })
            selectedObj = null;
        if (Pointer.IsDown)
        {
            // With nothing held, the pick repeats each frame, so a pressed pointer that slides
            // onto a gun grabs it.
            if (selectedObj == null)
            {
                castRay();
                if (selectedObj == null)
                    return;
            }
            selectedObj.HoldUnderPointer(HoldHeight);
        }
        if (Pointer.WentUp && selectedObj != null)
        {
            // Guns have no gravity and cannot move vertically, so they must be lowered here from 1
            // to 0.5.
            selectedObj.HoldUnderPointer(DropHeight);
            selectedObj = null;
        }
    }
}
