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

/// <summary>A fighter that knocks a weaker one out throws a slap with whichever of its bodies is shown.</summary>
sealed class Slaps(Node[] bodies) : Behaviour
{
    const float SlapFor = 0.35f;

    Node? slapping;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag is not ("bad" or "Player") || LevelOf(Node) <= LevelOf(other))
            return;
        Resume();
        slapping = Array.Find(bodies, body => body.Active);
        if (slapping == null)
            return;
        slapping.Get<Gait>().Enabled = false;
        slapping.Get<Animator>().Clip = Clips.Punch;
        After(SlapFor, Resume);
    }

    void Resume()
    {
        if (slapping != null)
            slapping.Get<Gait>().Enabled = true;
        slapping = null;
    }

    static int LevelOf(Node fighter) =>
        fighter.Find<slapPlayer>()?.playerLevel ?? fighter.Find<slapOpponent>()?.level ?? 0;
}
