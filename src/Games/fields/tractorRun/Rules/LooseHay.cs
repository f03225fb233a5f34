namespace Fairground.Games.Fields.TractorRun;

/// <summary>A bale lying in the lane, which is hay enough for one more on the stack.</summary>
public sealed class LooseHay : Behaviour
{
    public const float Worth = 101;

    protected override void TouchBegan(Node other)
    {
        if (other.Find<playerTractorRun>() is not { } tractor)
            return;
        tractor.hay += Worth;
        World.Play(Effects.Sparkle(0.8f), Node.Position + Axis.Up);
        Node.Hide();
    }
}
