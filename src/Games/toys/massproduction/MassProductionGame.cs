/*
 * Describes the factory game through its key, texts and one scene, which FactoryScene.Build fills.
 */
namespace Fairground.Games.Toys.MassProduction;

public sealed class MassProductionGame : Game
{
    public override string Key => "massproduction";
    public override string Title => "Stamp Factory";
    public override string Summary =>
        "A press stamps out bottles, or cartons of milk, that ride the line under its guards and drop into the crate at its end.";
    /// <summary>
    /// These keys are only text here: massproductionPlayer reads S, C and H, and each
    /// massproductionGood reads G, so change both together.
    /// </summary>
    public override string Controls =>
        "S stamps a product, C switches to milk, G drops everything on the line, H runs the factory faster.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("j", "lifts the guards and shows +$200"),
            ("k", "puts the guards back"),
            ("l", "lifts the guards and shows +$800"),
        ];
    public override IEnumerable<Scene> Scenes => [new("massproduction", FactoryScene.Build)];
}
