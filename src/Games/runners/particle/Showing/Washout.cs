namespace Fairground.Games.Runners.ParticleRun;

/// <summary>Bursts a block into a splash of water and mud when it goes.</summary>
public sealed class Washout(Colour mud) : Behaviour
{
    const float Middle = 0.75f;

    protected override void Hidden()
    {
        World.Play(Effects.Splash(1.3f), Node.Position + Axis.Up * Middle);
        World.Play(Effects.Burst(mud, 1.3f), Node.Position + Axis.Up * Middle);
    }
}
