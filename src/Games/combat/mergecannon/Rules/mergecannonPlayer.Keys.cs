using Fairground.Games.Combat.PickArmy;

namespace Fairground.Games.Combat.MergeCannon;

// The keys that stage the clip, and dragging the small cannons about.
public sealed partial class mergecannonPlayer
{
    public const float HoldHeight = 1.3f;
    public const float DropHeight = 0.8f;

    public Template smoke;
    public Node failText;
    public Node c;
    public Node c2;
    public Node c3;
    public Node? selectedObj;

    /// <summary>The soldiers as the last count found them, whom "s" sends in.</summary>
    public IReadOnlyList<Node> soldiers = [];

    void Keyed()
    {
        if (Keys.WentDown(Key.A))
            fire();
        if (Keys.WentDown(Key.S))
            charge();
        if (Keys.WentDown(Key.D))
            soldiers = World.AllTagged("soldier");
        if (Keys.WentDown(Key.F))
            enemiesCharge();
        if (Keys.WentDown(Key.E))
        {
            cannon.Hide();
            failText.Show();
            World.TimeScale = 0;
        }
        if (Keys.WentDown(Key.G))
        {
            c2.Show();
            smoke.Copy(c2.Position);
        }
        if (Keys.WentDown(Key.H))
        {
            c.Hide();
            c2.Hide();
            c3.Show();
            smoke.Copy(c3.Position);
        }
    }

    /// <summary>Every soldier on the road sets about the nearest enemy in reach.</summary>
    public void charge()
    {
        soldiers = World.AllTagged("soldier");
        foreach (var guy in soldiers)
            guy.Get<pickarmyGuy>().startAttack();
    }

    /// <summary>
    /// The enemies of the last search run at the cannon. The search may be up to a second old, so those that have
    /// fallen since are passed over.
    /// </summary>
    public void enemiesCharge()
    {
        foreach (var enemy in enemies)
            if (!enemy.IsGone && enemy.Find<pickarmyGuy>() is { } guy)
                guy.attackPlayer();
    }

    public RayHit? castRay() => World.Pointed();

    void Drag() => selectedObj = World.CarryPiece(selectedObj, "knife", HoldHeight, DropHeight, canCarry: true);
}
