/*
 * Polls the staging keys once a frame and then lets the pointer carry a soldier. It shares
 * toSpawnCount, spawn and isDragging with the class's other part, so q feeds the same queue of
 * owed recruits as a gate does. The end panel and its label must be assigned before e or r is
 * pressed.
 */
namespace Fairground.Games.Combat.MergeArmy;

// The keys that stage a battle, and dragging a soldier about with the pointer.
public sealed partial class mergearmyPlayer
{
    public const float HoldHeight = 1;
    public const float DropHeight = 0.5f;
    public const float PullReach = 300;
    public const float PullForce = 50;
    public const string Victory = "VICTORY!";

    public Node? selectedObj;
    public Template smoke;

    /// <summary>The staged figures on the wagon: s and s2 become ss, s3 and s4 become ss2.</summary>
    public Node s;
    public Node s2;
    public Node s3;
    public Node s4;
    public Node ss;
    public Node ss2;

    /// <summary>The end panel, and its title.</summary>
    public Node endPanel;
    public Label text;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Q))
        {
            toSpawnCount++;
            spawn();
        }
        if (Keys.WentDown(Key.W))
        {
            foreach (var soldier in World.AllTagged("soldier").ToList())
                soldier.Find<mergearmySoldier>()?.returnPlayer();
            Every(0, 1, doPush);
        }
        if (Keys.WentDown(Key.E))
            End();
        if (Keys.WentDown(Key.R))
        {
            End();
            // The panel is built with the title of a defeat, so a victory has to replace it.
            text.Text = Victory;
        }
        if (Keys.WentDown(Key.T))
            Merge(s, s2, ss);
        if (Keys.WentDown(Key.Y))
            Merge(s3, s4, ss2);
        World.ScreenshotOnKey();
        Drag();
    }

    void End()
    {
        World.TimeScale = 0;
        endPanel.Show();
    }

    /// <summary>
    /// Only swaps which staged figures show; the soldiers list and toSpawnCount stay as they are.
    /// </summary>
    void Merge(Node first, Node second, Node made)
    {
        first.Hide();
        second.Hide();
        made.Show();
        smoke.Copy(made.Position);
    }

    /// <summary>Pulls every soldier within reach toward the commander.</summary>
    public void doPush()
    {
        foreach (var collider in World.Physics.Overlapping(Node.Position, PullReach))
        {
            if (collider.Node.Tag != "soldier")
                continue;
            var toward = Node.Position - collider.Node.Position;
            // A soldier on the commander's own spot gives no direction to pull in.
            if (toward.Length() < 0.00001f)
                continue;
            // Unit drops the distance, so a soldier 2 away and one 200 away are both pulled with a
            // force of 50.
            collider.Node.Find<Body>()?.AddForce(toward.Unit() * PullForce);
        }
    }

    public void castRay()
    {
        if (World.Pointed()?.Node is { Tag: "soldier" } hit)
        {
            selectedObj = hit;
            isDragging = true;
        }
    }

    /// <summary>
    /// The carried node goes in and comes back each frame, which is how a drag lasts from one frame
    /// to the next.
    /// </summary>
    void Drag() =>
        selectedObj = World.CarryPiece(
            selectedObj,
            node => node.Tag == "soldier",
            HoldHeight,
            DropHeight,
            canCarry: true,
            picked: _ => isDragging = true,
            dropped: _ => isDragging = false
        );
}
