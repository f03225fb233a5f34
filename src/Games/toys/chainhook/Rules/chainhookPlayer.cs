namespace Fairground.Games.Toys.ChainHook;

/// <summary>Pours bills from the two hooks: one a frame from each whose key is held.</summary>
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
