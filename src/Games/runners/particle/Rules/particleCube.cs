namespace Fairground.Games.Runners.ParticleRun;

/// <summary>
/// A numbered block. Each drop of the player's spray that strikes it takes a point off it and 0.3 off the spray's
/// rate; at no points left it goes.
/// </summary>
public sealed class particleCube : Behaviour
{
    public const float RatePerHit = 0.3f;

    public int hp;
    public Label hpText;
    public Node player;

    protected override void Frame()
    {
        hpText.Text = hp.Text();
        if (hp <= 0)
            Node.Hide();
    }

    protected override void ParticleHit(Node emitter)
    {
        if (emitter.Tag != "Player")
            return;
        hp--;
        player.Get<particlePlayer>().rateSpeed -= RatePerHit;
    }
}
