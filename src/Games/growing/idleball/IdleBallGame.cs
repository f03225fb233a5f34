/*
 * Describes the cannon game to the program that lists it, and hands over IdleBallScene.Build
 * uncalled as its scene; the scene name must equal the string that idleballPlayer.gonext loads, or
 * the next level won't open.
 */
namespace Fairground.Games.Growing.IdleBall;

public sealed class IdleBallGame : Game
{
    public override string Key => "idleball";
    public override string Title => "Ball Cannon";
    public override string Summary =>
        "Carry balls from the machine to the cannon, blast the cube wall through the multiplier gate, and pay for upgrades.";
    public override string Controls => "Drag or arrow keys to walk; stand on a pad to pay into it.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("h", "fires the cannon once"), ("space", "shows one more ball in the arms")];
    public override IEnumerable<Scene> Scenes => [new("idleball", IdleBallScene.Build)];
}
