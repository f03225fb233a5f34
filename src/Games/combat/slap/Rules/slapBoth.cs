namespace Fairground.Games.Combat.Slap;

/// <summary>A fighter's level and whether it is out, written by its owner every frame and read by its rivals.</summary>
public sealed class slapBoth : Behaviour
{
    public bool done;
    public int level;
}
