/*
 * Names the game and its controls, and makes one scene for each entry of Field.All, each with a
 * callback that has TauScene.Build lay out that entry's field.
 */
namespace Fairground.Games.Combat.Tau;

public sealed class TauGame : Game
{
    public override string Key => "tau";
    public override string Title => "Charge Gun";
    public override string Summary =>
        "Turn the charge gun after the crosshair and hold fire for stronger beams, and bring down every enemy before one reaches you.";
    public override string Controls => "Drag or arrow keys to aim. Hold FIRE to charge and let go to shoot.";
    public override IEnumerable<Scene> Scenes =>
        Field.All.Select(place => new Scene(place.Name, stage => TauScene.Build(stage, place)));
}
