/*
 * Offers the election runner as a game with one scene for each entry of Election.All, named after
 * that election; a stage is built only when the scene's own callback runs ElectionScene.Build.
 */
namespace Fairground.Games.Runners.Vote;

public sealed class VoteGame : Game
{
    public override string Key => "vote";
    public override string Title => "Election Run";
    public override string Summary =>
        "Race a rival down election road: ballot boxes and green gates win votes, and the candidate with the bigger share at the line wins.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("space", "the candidate dances")];
    public override IEnumerable<Scene> Scenes =>
        Election.All.Select(election => new Scene(election.Name, stage => ElectionScene.Build(stage, election)));
}
