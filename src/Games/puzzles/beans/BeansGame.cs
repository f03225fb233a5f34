/*
 * Describes the bean puzzle through overridden properties and turns each entry of Layout.All into
 * a scene of its own.
 */
namespace Fairground.Games.Puzzles.Beans;

public sealed class BeansGame : Game
{
    public override string Key => "beans";
    public override string Title => "Bean Loops";
    public override string Summary =>
        "Turn two loops of coloured beans and slide the column between them until twelve of one colour fill the right loop.";
    public override string Controls =>
        "The round arrows, or Space and V, turn the loop that holds the column clockwise or back; the middle button, or C, slides the column across.";
    /// <summary>
    /// Select runs lazily, so each enumeration makes new Scene objects, each holding its layout
    /// until BeansScene.Build needs it.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Layout.All.Select(layout => new Scene(layout.Name, stage => BeansScene.Build(stage, layout)));
}
