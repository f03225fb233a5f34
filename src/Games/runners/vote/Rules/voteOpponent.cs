namespace Fairground.Games.Runners.Vote;

/// <summary>
/// The rival candidate in its own lane: it keeps pace with the player, hops between three places and gains votes on
/// a timer, and takes the ballot boxes of its lane as it meets them.
/// </summary>
public sealed class voteOpponent : Behaviour
{
    const float FirstHop = 0.75f;
    const float LaterHops = 0.85f;
    const float GainFirst = 1;
    const float GainPeriod = 1.25f;
    const float Gain = 1.75f;
    const float StandingX = -6;

    /// <summary>Where each hop lands across the rival's lane.</summary>
    public static readonly float[] Places = [-8, -7, -5.4f];

    public Node candidate;
    public Clip animDance;
    public Clip animLost;

    Node player;
    playerVote race;
    int r;
    float f = FirstHop;

    public void begin()
    {
        After(f, move);
        Every(GainFirst, GainPeriod, gainVote);
    }

    public void move()
    {
        Node.X = Places[r];
        r = Random.Int(0, Places.Length);
        f = LaterHops;
        After(f, move);
    }

    public void gainVote() => race.opponentVotes += Gain;

    public void won() => Stand(animDance);

    public void lost() => Stand(animLost);

    protected override void Start()
    {
        player = World.Tagged("Player");
        race = player.Get<playerVote>();
        r = Random.Int(0, Places.Length);
    }

    protected override void Step()
    {
        if (race.began && !race.done)
            Node.RunAhead(playerVote.Speed);
    }

    protected override void Frame()
    {
        if (!race.done)
            return;
        Cancel(move);
        Cancel(gainVote);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "vote box")
            other.Hide();
        if (other.Tag == "bad box")
        {
            other.Hide();
            race.opponentVotes += 1;
        }
    }

    void Stand(Clip clip)
    {
        candidate.Playing(clip);
        Node.X = StandingX;
    }
}
