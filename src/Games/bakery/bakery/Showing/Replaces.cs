namespace Fairground.Games.Bakery.Farm;

/// <summary>Hides what stood in its node's place.</summary>
sealed class Replaces(Node predecessor) : Behaviour
{
    protected override void Shown() => predecessor.Hide();
}
