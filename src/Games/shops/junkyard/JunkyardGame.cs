/*
 * Describes the junkyard to the rest of the program: its texts, its recording keys and its one
 * scene, which JunkyardScene.Build makes.
 */
namespace Fairground.Games.Shops.Junkyard;

public sealed class JunkyardGame : Game
{
    public override string Key => "junkyard";
    public override string Title => "Rust to Riches";
    public override string Summary =>
        "Order wrecks, crush them, build new cars from the scrap and see customers drive them off.";
    public override string Controls =>
        "Drag or arrow keys to walk; the order panel's buttons order wrecks. A feeds the press, S the factory and D the showroom; F calls a customer; H shows or hides the order panel.";
    /// <summary>
    /// These texts bind nothing: junkyardPlayer polls G and junkyardNavmeshcar polls Z, both in
    /// Frame.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("g", "drops 50 wrecks"), ("z", "sends the showroom's cars off")];
    public override IEnumerable<Scene> Scenes => [new("junkyard", JunkyardScene.Build)];
}
