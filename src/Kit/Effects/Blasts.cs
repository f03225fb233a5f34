namespace Fairground.Kit;

/// <summary>What firing and exploding look like: a muzzle flash, a blast and a large explosion.</summary>
public static class Blasts
{
    /// <summary>A quick bright flash and a wisp of smoke where a shot leaves a barrel.</summary>
    public static void MuzzleFlash(this World world, Vector3 at, float size = 1)
    {
        world.Play(Effects.Sparkle(0.5f * size), at);
        var flash = Effects.Fire(0.45f * size);
        (flash.Rate, flash.Burst, flash.Life) = (0, 5, 0.18f);
        world.Play(flash, at);
    }

    /// <summary>A small blast where a shot hits: fire, smoke and a few bits of what was hit.</summary>
    public static void Blast(this World world, Vector3 at, Colour bits, float size = 1)
    {
        var fire = Effects.Fire(size);
        (fire.Rate, fire.Burst, fire.Life) = (0, 10, 0.45f);
        world.Play(fire, at);
        world.Play(Effects.Smoke(0.7f * size), at);
        world.Play(Effects.Burst(bits, 0.8f * size, count: 10), at);
    }

    /// <summary>A large explosion: a ball of fire, a cloud of smoke, flying debris and a flash.</summary>
    public static void Explosion(this World world, Vector3 at, float size = 1)
    {
        foreach (var (part, rise) in ExplosionParts(size))
            world.Play(part, at + Axis.Up * rise);
    }

    /// <summary>The same explosion as a node under a parent, which goes off anew each time it is shown.</summary>
    public static Node Explosion(this Node parent, Vector3 at = default, float size = 1)
    {
        var blast = parent.Empty("explosion", at);
        foreach (var (part, rise) in ExplosionParts(size))
            blast.Effect(part, Axis.Up * rise);
        return blast;
    }

    /// <summary>The same explosion as a template: each copy goes off where it is made, and removes itself.</summary>
    public static Template ExplosionTemplate(this Stage stage, float size = 1)
    {
        const float Seconds = 2;
        var blast = stage.Empty("explosion").With(new Lifetime(Seconds));
        blast.Explosion(size: size);
        return blast.AsTemplate();
    }

    static (Emitter Part, float Rise)[] ExplosionParts(float size)
    {
        var fire = Effects.Fire(2.2f * size);
        (fire.Rate, fire.Burst, fire.Life, fire.StartSpeed) = (0, 28, 0.7f, 3.5f * size);
        return
        [
            (fire, 0),
            (Effects.Smoke(1.3f * size), 0.5f * size),
            (Effects.Burst(Palette.Charcoal, 1.6f * size, count: 18), 0),
            (Effects.Sparkle(1.6f * size), 0),
        ];
    }
}

/// <summary>
/// A shot that flies straight along its heading, and goes when it has flown its range or touched something of
/// the tags that it hits; then it calls its hit, if it has one. Games whose bullets follow rules of their own write
/// their own class and may use this for the look alone.
/// </summary>
public sealed class Shot(float speed, float range, params string[] hits) : Behaviour
{
    float flown;

    /// <summary>Called with what was hit, before the shot goes.</summary>
    public Action<Node>? Hit { get; set; }

    /// <summary>The way it flies, along its own axes: ahead unless a gun fires it out of its back.</summary>
    public Vector3 Heading { get; init; } = Axis.Forward;

    protected override void Frame()
    {
        var step = speed * FrameTime;
        Node.MoveLocally(Heading * step);
        flown += step;
        if (flown >= range)
            Node.Remove();
    }

    protected override void TouchBegan(Node other)
    {
        if (Node.IsGone || Array.IndexOf(hits, other.Tag) < 0)
            return;
        Hit?.Invoke(other);
        Node.Remove();
    }
}
