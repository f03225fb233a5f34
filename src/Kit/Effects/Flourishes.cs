namespace Fairground.Kit;

/// <summary>
/// Sets an effect off where its node is each time a rule hides it: a shot that hits, a coin that is taken in. A
/// removal sets off nothing. The effect is made anew each time, so that copies of a template each have their own.
/// </summary>
public sealed class PuffWhenHidden(Func<Emitter> effect) : Behaviour
{
    protected override void Hidden() => World.Play(effect(), Node.Position);
}

/// <summary>Sets an effect off where its node is as it starts: a copy that pops into being.</summary>
public sealed class PuffAtStart(Func<Emitter> effect) : Behaviour
{
    protected override void Start() => World.Play(effect(), Node.Position);
}
