namespace Fairground.Games.Fields.ScrapeMoney;

/// <summary>Tumbles a note's picture while the note is in the air, and twinkles where it came loose.</summary>
sealed class Flutter(scrapemoneyGroundmoney note) : Behaviour
{
    const float AirHeight = 0.3f;

    static readonly Vector3 Rate = new(310, 90, 220);

    bool wasLoose;

    protected override void Frame()
    {
        if (!note.done)
            return;
        if (!wasLoose)
            World.Play(Effects.Sparkle(0.5f), Node.Position);
        wasLoose = true;
        if (Node.Y > AirHeight)
            Node.TurnLocally(Rate * FrameTime);
        else
            Node.LocalRotation = Turn.None;
    }
}
