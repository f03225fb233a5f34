namespace Fairground.Games.Fields.TractorProps;

/// <summary>A crop that yields once, as soon as water has hit it.</summary>
public sealed class tractorWatercrop : Behaviour
{
    const float YieldHeight = 0.6f;

    public int need;
    public Template prefab;

    bool done;

    protected override void Start() => need = 1;

    protected override void ParticleHit(Node emitter)
    {
        if (emitter.Tag == "water")
            need--;
    }

    protected override void Frame()
    {
        if (need > 0 || done)
            return;
        done = true;
        prefab.Copy(Node.Position + Axis.Up * YieldHeight);
    }
}
