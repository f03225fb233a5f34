namespace Fairground.Games.Toys.ChainHook;

/// <summary>While "a" or "d" is held, a bill is made each frame at the left or the right spawn point.</summary>
public sealed class chainhookPlayer : Behaviour
{
    public Template dollar;
    public Node spawnposLeft;
    public Node spawnposRight;

    protected override void Frame()
    {
        if (Keys.IsHeld(Key.A))
            dollar.Copy(spawnposLeft.Position);
        if (Keys.IsHeld(Key.D))
            dollar.Copy(spawnposRight.Position);
    }
}
