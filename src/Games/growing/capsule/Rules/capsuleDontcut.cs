namespace Fairground.Games.Growing.Capsule;

/// <summary>Marks the part of the machine that does not cut. It only keeps a flag.</summary>
public sealed class capsuleDontcut : Behaviour
{
    public bool canDisable = true;
    public Node knife;

    protected override void Start() => canDisable = false;

    public void enable() => canDisable = true;

    public void disable() { }
}
