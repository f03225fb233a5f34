namespace Fairground.Games.Puzzles.Maze;

/// <summary>Bursts a pad into gold when it is taken, and floats up what it gave.</summary>
public sealed class PadPop : Behaviour
{
    public string gift = "";

    protected override void Hidden()
    {
        var at = Node.Position + Axis.Up * 0.3f;
        World.Play(Effects.Burst(Palette.Gold, 0.8f), at);
        World.Gain(gift, at + Axis.Up * 0.5f, Palette.Yellow);
    }
}
