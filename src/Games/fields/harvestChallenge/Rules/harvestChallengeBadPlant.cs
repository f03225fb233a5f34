namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>A black plant, which counts against the player when it is cut.</summary>
public sealed class harvestChallengeBadPlant : Behaviour
{
    public Template particle;

    playerHarvestingChallenge player;

    protected override void Start() => player = World.Tagged("Player").Get<playerHarvestingChallenge>();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        Node.Hide();
        player.badCount++;
        particle.Copy(Node.Position + Axis.Up, Turn.None);
    }
}
