/*
 * Runs the election race to a win on both levels and to a loss on the first. Wins and Loses press
 * Start, steer by the shared Worths until the player is done, and then compare the votes with the
 * text on show. Wins also stops midway, once the crown appears, to check the lead.
 */
using Fairground.Games.Runners.Vote;

namespace Fairground.Playtest.Pilots;

public sealed class VotePilot : Pilot
{
    /// <summary>
    /// Positive tags draw the steering and negative ones repel it; a gate weighs more than a box of
    /// the same sign.
    /// </summary>
    static readonly (string Tag, int Worth)[] Worths = [("good", 7), ("bluff", -9), ("vote box", 3), ("bad box", -2)];

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "vote",
                "takes the green gates and the ballot boxes and wins the election",
                play => Wins(play, 1, "vote2")
            ),
            new(
                "vote2",
                "starts behind the rival, overtakes it and wins the election",
                play => Wins(play, 2, "vote"),
                AtLevel(2)
            ),
            new("vote", "runs through the red gates and loses the election", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var player = play.The<playerVote>();
        var rival = play.The<voteOpponent>();
        play.Picture("opening").Expect(!player.leadershipObj.Active && !player.crown.Active);
        play.Press("Start");
        play.Repeat(() => play.SteerByWorth(Worths, playerVote.XMax), until: () => player.crown.Active, within: 10);
        play.Expect(player.votes >= player.opponentVotes && !player.opponentCrown.Active);
        play.Expect(play.Shows("You are leading the election!"));
        play.Picture("mid");
        play.Repeat(() => play.SteerByWorth(Worths, playerVote.XMax), until: () => player.done, within: 40).LetGo();
        // A tie counts as a win, while the losing flight demands strictly fewer votes. The rival
        // must have votes of its own, or the win would prove little.
        play.Expect(player.votes >= player.opponentVotes && player.opponentVotes > 0);
        play.Expect(play.Shows("You won the elections!!!") && player.winPar.Active);
        play.Expect(MathF.Abs(rival.Node.Z - player.Node.Z) < 0.5f && rival.Node.X == -6);
        // The clock still runs after the finish, so the standstill checked next comes from the
        // runners themselves and not from a frozen world.
        play.Expect(play.Store.Int("level", 1) == level && play.World.TimeScale == 1);
        var stopped = (player.Node.Position, rival.Node.Position, player.opponentVotes);
        // Compares both positions and the rival's votes exactly, so the slightest drift or late
        // vote within two seconds fails.
        play.Wait(2).Expect((player.Node.Position, rival.Node.Position, player.opponentVotes) == stopped);
        play.Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<playerVote>().began && play.The<playerVote>().finalText.Text == "");
    }

    static void Loses(Play play)
    {
        var player = play.The<playerVote>();
        play.Press("Start");
        play.Repeat(() => play.SteerByWorth(Worths, playerVote.XMax, best: false), until: () => player.done, within: 40)
            .LetGo();
        play.Expect(player.votes < player.opponentVotes && !player.winPar.Active);
        play.Expect(play.Shows("You lost the elections!") && play.Store.Int("level", 1) == 1);
        // Next leads on to vote2 after a defeat too, although the stored level read just before is
        // still 1.
        play.Picture("lost").Press("Next").Wait(0.1f).Expect(play.World.SceneName == "vote2");
    }
}
