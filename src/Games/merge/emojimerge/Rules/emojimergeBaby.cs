namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A crying baby, and the two bottles that keys give it.</summary>
public sealed class emojimergeBaby : Behaviour
{
    public Node cryPar;
    public Node cryPar2;
    public Node bottle;
    public Node bottle2;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Q))
        {
            cryPar.Hide();
            bottle2.Hide();
            cryPar2.Show();
        }
        if (Keys.WentDown(Key.W))
        {
            cryPar.Hide();
            bottle.Hide();
        }
    }
}
