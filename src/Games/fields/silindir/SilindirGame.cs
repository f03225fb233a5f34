/*
 * Describes the steam roller game and its one scene. The scene's name must stay the one that
 * silindirPlayer loads after a win, and RecordingKeys only describes keys, which silindirPlayer
 * handles in Frame.
 */
namespace Fairground.Games.Fields.Silindir;

public sealed class SilindirGame : Game
{
    public override string Key => "silindir";
    public override string Title => "Steam Roller";
    public override string Summary => "Flatten and pop everything that was left lying in the street.";
    public override string Controls => "Drag or arrow keys to drive.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("j", "hides the small rollers"), ("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("silindir", StreetScene.Build)];
}
