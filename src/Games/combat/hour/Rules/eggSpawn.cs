namespace Fairground.Games.Combat.Hour;

/// <summary>
/// A nest of eggs. Each take grows a new egg a few seconds later, in a colour drawn among the racers still in the race.
/// Where no sand race is run, the nest keeps the side it was given and grows nothing back.
/// </summary>
public sealed class eggSpawn : Behaviour
{
    public const float SoonestRefill = 3;
    public const float LatestRefill = 6.5f;

    public Template eggGreen;
    public Template eggRed;
    public Template eggOrange;
    public Node beginGreen;
    public Node beginRed;
    public Node beginOrange;
    public Node? player;

    static readonly string[] NestTags = ["greenParent", "redParent", "orangeParent"];

    protected override void Start()
    {
        player = World.FindTagged("Player");
        // The lane battle's nests stand for its two sides, which a colour draw would mix up.
        if (Race == null)
            return;
        var draw = Random.Int(0, 3);
        if (draw == 0)
            return;
        Node.Tag = NestTags[draw];
        beginGreen.Hide();
        (draw == 1 ? beginRed : beginOrange).Show();
    }

    playerHour? Race => player?.Find<playerHour>();

    public void trigger() => After(Random.Float(SoonestRefill, LatestRefill), spawn);

    public void spawn()
    {
        if (Race is not { } race)
            return;
        int colour;
        if (race.orange && race.red)
            colour = Random.Int(0, 3);
        else if (race.orange)
            colour = Random.Int(0, 2) * 2;
        else if (race.red)
            colour = Random.Int(0, 2);
        else
            return;
        Node.Tag = NestTags[colour];
        var egg = colour switch
        {
            0 => eggGreen,
            1 => eggRed,
            _ => eggOrange,
        };
        egg.Copy(Node.Position, Turn.None, Node);
    }
}
