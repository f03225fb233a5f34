namespace Fairground.Games.Fields.TillageMania;

/// <summary>Hay that falls beyond the fence rolls back to where the tractor can reach it.</summary>
sealed class LandsInGrounds : Behaviour
{
    protected override void Start() => Node.Position = FarmScene.Grounds.Clamp(Node.Position);
}
