/*
 * Describes the saucer game and makes one scene for each entry of Fields.All; the scene names must
 * match the strings that Fields.After returns.
 */
namespace Fairground.Games.Growing.Ufo;

public sealed class UfoGame : Game
{
    public override string Key => "ufo";
    public override string Title => "Crop Saucer";
    public override string Summary =>
        "Beam up a field's crops before the fuel runs out, sell the haul on the pad, and fly on to the next field.";
    public override string Controls => "Drag or arrow keys to fly.";
    public override IEnumerable<Scene> Scenes =>
        Fields.All.Select(place => new Scene(place.Name, stage => UfoScene.Build(stage, place)));
}
