namespace Fairground.Kit;

// The ending of a game that never ends: a panel for what a visit has achieved, after which play goes on.
public sealed partial class Hud
{
    /// <summary>
    /// A hidden <see cref="WinPanel"/> with confetti, named after its title, that pops up the first time that
    /// <paramref name="reached"/> holds, and goes with "Carry on". What held already when the scene opened is not told.
    /// </summary>
    public Node Milestone(string title, string line, Func<bool> reached)
    {
        Node? panel = null;
        panel = WinPanel(() => panel!.Hide(), title, line, "Carry on").WithConfetti();
        Group(title + " watch").Add(new MilestoneWatch(reached, panel));
        return panel;
    }
}

/// <summary>Shows a milestone's panel once, when it is first reached.</summary>
sealed class MilestoneWatch(Func<bool> reached, Node panel) : Behaviour
{
    protected override void Start() => Enabled = !reached();

    protected override void LateFrame()
    {
        if (!reached())
            return;
        panel.Show();
        Enabled = false;
    }
}
