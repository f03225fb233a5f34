/*
 * Presents the clock toy through its texts and one scene, passing ClockScene.Build along uncalled.
 */
namespace Fairground.Games.Toys.Clock;

public sealed class ClockGame : Game
{
    public override string Key => "clock";
    public override string Title => "Clock Counter";
    public override string Summary =>
        "A giant hand sweeps round a ring of little clocks, and each clock it passes pays its number. Add clocks, raise their numbers and speed up the hand.";
    /// <summary>
    /// A picks at random among the first eight clocks, so it may raise a hidden one.
    /// </summary>
    public override string Controls => "Space adds a clock, A raises a clock's number, S speeds up the hand.";
    public override IEnumerable<Scene> Scenes => [new("clock", ClockScene.Build)];
}
