/*
 * Watches one ancient's hp at the end of each frame and, once it is 0 or less, tips the model by
 * 24 degrees.
 */
namespace Fairground.Games.Combat.Minion;

/// <summary>An ancient that has fallen bursts and leans over, once.</summary>
sealed class Toppling(minionAncient ancient, Colour side) : Behaviour
{
    bool fallen;

    protected override void LateFrame()
    {
        if (fallen || ancient.hp > 0)
            return;
        // Never cleared, so the effects cannot play again.
        fallen = true;
        World.Play(Effects.Burst(side, 2.2f, count: 30), ancient.Node.Position + Axis.Up * 2.5f);
        World.Play(Effects.Smoke(2), ancient.Node.Position + Axis.Up);
        ancient.Node.Angles = new(0, 0, 24);
    }
}
