namespace Fairground.Games.Combat.Hour;

/// <summary>A puff where a rival stood when it drops out of the race, and a grey hourglass count.</summary>
sealed class Dropout(hourOpponent rival) : Behaviour
{
    bool seen;

    protected override void LateFrame()
    {
        if (seen || !rival.done)
            return;
        seen = true;
        World.Play(Effects.Smoke(1.2f), rival.Node.Position + Axis.Up * 0.8f);
        rival.hour.timeText.Colour = Palette.Stone;
    }
}
