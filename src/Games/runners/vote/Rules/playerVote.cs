namespace Fairground.Games.Runners.Vote;

/// <summary>
/// Runs the player's candidate down election road. Ballot boxes and gates move its share of the votes, a crown shows
/// who leads, and at the finish the bigger share wins; a tie goes to the player. Nothing is stored either way.
/// </summary>
public sealed class playerVote() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.9f;
    public const float XMax = 1.9f;
    public const float Speed = 8.15f;

    const float SteeringGain = 10;
    const float MessageSeconds = 1.75f;

    static readonly string[] Roads = ["vote", "vote2"];
    static readonly string[] NextScenes = ["vote2", "vote", "vote2"];

    public float votes;
    public float opponentVotes;

    /// <summary>Wired for the scene's sake; the share is written into <see cref="voteText"/>.</summary>
    public Node voteTextObj;
    public Node leadershipObj;
    public Node goodBadTextObj;
    public voteOpponent opponent;
    public Node crown;
    public Node opponentCrown;
    public Label voteText;
    public Label goodBadText;
    public Label leadershipText;
    public Label finalText;
    public Node candidate;
    public Clip animWalk;
    public Clip animDance;
    public Clip animLost;

    public override void begin()
    {
        base.begin();
        Every(3, 1, checkCrown);
        opponent.begin();
    }

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, Roads, Random));
    }

    /// <summary>Shows the leader's crown; the player leads on an equal share.</summary>
    public void checkCrown()
    {
        leadershipObj.Show();
        var isLeading = votes >= opponentVotes;
        crown.Active = isLeading;
        opponentCrown.Active = !isLeading;
        leadershipText.Text = isLeading ? "You are leading the election!" : "Your opponent is winning!";
    }

    public void removeGBtext() => goodBadText.Text = "";

    protected override void Started()
    {
        candidate.Playing(animWalk);
        goodBadText.Text = "";
        finalText.Text = "";
        leadershipObj.Hide();
    }

    protected override void AfterSteering()
    {
        if (votes < 0)
            votes = 0;
        voteText.Text = $"You have {votes.Text()}% of the votes";
        if (Keys.WentDown(Key.Space))
            candidate.Playing(animDance);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "vote box")
        {
            votes += 2.5f;
            other.Hide();
        }
        if (other.Tag == "bad box")
        {
            votes -= 2;
            other.Hide();
        }
        // The gates say 5, but a good one is worth 7 and a bluff costs 9.
        if (other.Tag == "good")
            Message(+7, "+5% nice!!");
        if (other.Tag == "bluff")
            Message(-9, "-5% oh no!");
        if (other.Tag == "finish")
            Decide();
    }

    void Message(float change, string text)
    {
        votes += change;
        goodBadText.Text = text;
        After(MessageSeconds, removeGBtext);
    }

    void Decide()
    {
        Cancel(checkCrown);
        goodBadTextObj.Hide();
        leadershipObj.Hide();
        done = true;
        if (votes >= opponentVotes)
        {
            opponent.lost();
            candidate.Playing(animDance);
            winPar.Show();
            finalText.Text = "You won the elections!!!";
        }
        else
        {
            opponent.won();
            candidate.Playing(animLost);
            finalText.Text = "You lost the elections!";
        }
        winButton.Show();
    }
}
