namespace Fairground.Games.Transport.Ropeway;

/// <summary>The place for a shop, which outlives its scene and sells nothing.</summary>
public sealed class storefrontController : Behaviour
{
    protected override void Start() => Node.OutlivesScene = true;
}
