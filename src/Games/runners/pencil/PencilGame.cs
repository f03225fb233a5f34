/*
 * Registers the pencil run with one scene for each desk in Desk.All, in that order. Each scene
 * carries a callback, so DeskScene.Build lays out a desk only when that callback runs.
 */
namespace Fairground.Games.Runners.Pencil;

public sealed class PencilGame : Game
{
    public override string Key => "pencil";
    public override string Title => "Pencil Run";
    public override string Summary =>
        "Run a pencil down a desk: pens make it longer, sharpeners and broken pens cut it down, and every sheet it draws on wears it away. Keep it between 1 and 30 to the line, then draw it down to nothing.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Desk.All.Select(desk => new Scene(desk.Name, stage => DeskScene.Build(stage, desk)));
}
