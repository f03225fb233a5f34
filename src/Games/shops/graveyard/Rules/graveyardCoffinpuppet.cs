namespace Fairground.Games.Shops.Graveyard;

/// <summary>The coffin that is seen in a grave from an arrival until the lid closes.</summary>
public sealed class graveyardCoffinpuppet : Behaviour
{
    const float BumpSeconds = 0.2f;
    const float OpenSeconds = 2;

    /// <summary>The size of the bump.</summary>
    public float val;
    public Node coffin;
    public graveyardGrave grave;

    public void bump()
    {
        coffin.Show();
        this.Pop(new Vector3(val), BumpSeconds);
        After(OpenSeconds, deactivateCoffin);
        grave.coffinCount++;
    }

    void deactivateCoffin()
    {
        grave.closeTop();
        coffin.Hide();
        grave.isActive = true;
    }
}
