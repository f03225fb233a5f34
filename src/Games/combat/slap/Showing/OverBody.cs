namespace Fairground.Games.Combat.Slap;

/// <summary>Keeps a fighter's level label just over whichever of its bodies is shown.</summary>
sealed class OverBody(Node[] bodies, float[] heights) : Behaviour
{
    const float Gap = 0.35f;

    protected override void LateFrame()
    {
        var shown = Array.FindLastIndex(bodies, body => body.Active);
        Node.LocalPosition = Axis.Up * ((shown < 0 ? heights[0] : heights[shown]) + Gap);
    }
}

/// <summary>A burst where a thing was the moment it is taken away: a fighter knocked out, a piece of meat eaten.</summary>
sealed class BurstWhenTaken(Colour colour, float size) : Behaviour
{
    protected override void Hidden() =>
        World.Play(Effects.Burst(colour, size, count: 12), Node.Position + Axis.Up * 0.6f);
}
