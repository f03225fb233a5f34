/*
 * Describes the game by its key, texts, showpiece and scenes. The scene list is the menu followed
 * by one scene for each entry of Resort.All, all built by ResortScene.Build from that entry, so a
 * new resort needs no change here.
 */
namespace Fairground.Games.Transport.CableCraze;

public sealed class CableCrazeGame : Game
{
    public override string Key => "cablecraze";
    public override string Title => "Cable Craze";
    public override string Summary =>
        "Merge houses into a resort and carry its people on three cable ways. It wants an internet connection.";
    public override string Controls => "Tap to speed up, drag a house to merge it, drag the land to look around.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override string Showpiece => Maps.Valley;
    public override IEnumerable<Scene> Scenes =>
        [
            new(Maps.Menu, MenuScene.Build),
            .. Resort.All.Select(resort => new Scene(resort.Scene, stage => ResortScene.Build(stage, resort))),
        ];
}
