namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>A pad where a tree will stand: paid off bill by bill, it shows its tree and goes.</summary>
public sealed class moneygrowonlyTreeUnlock : Behaviour
{
    public int needed;
    public Node tree;
    public moneygrowonlyPlayer player;
    public Label text;

    protected override void Frame()
    {
        text.Text = "$" + needed;
        if (needed > 0)
            return;
        player.curTreeUnlocker = null;
        player.Cancel(player.unlockTree);
        tree.Show();
        Node.Hide();
    }
}
