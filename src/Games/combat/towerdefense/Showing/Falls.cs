namespace Fairground.Games.Combat.TowerDefense;

/// <summary>A raider bursts in its colour as it falls, and the coin that it pays floats up.</summary>
sealed class Falls : Behaviour
{
    protected override void Removed()
    {
        World.Play(Effects.Burst(Team.Red.Colour, 0.6f, count: 10), Node.Position + Axis.Up * 0.6f);
        World.Gain("+1", Node.Position + Axis.Up * 1.4f);
    }
}
