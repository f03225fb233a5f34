namespace Fairground.Games.Puzzles.PlayColors;

/// <summary>Brings in figures on a key and sends the chosen one to the spot tapped.</summary>
public sealed class playcolorsPlayer : Behaviour
{
    public playcolorsGuy? selectedGuy;
    public Template guyPrefab;
    public Node spawnpos;
    public Node firstmovepos;
    public Node? moveToPos;

    protected override void Frame()
    {
        if (World.Keys.WentDown(Key.A))
            spawnGuy();
    }

    public void spawnGuy()
    {
        var guy = guyPrefab.Copy(spawnpos.Position, guyPrefab.Node.Rotation).Get<playcolorsGuy>();
        (guy.player, guy.firstmovepos) = (this, firstmovepos);
    }

    /// <summary>A tap on a figure: it is chosen, and an earlier choice keeps its icon.</summary>
    public void chooseGuy(playcolorsGuy guy)
    {
        guy.selectedIcon.Show();
        selectedGuy = guy;
    }

    /// <summary>A tap on a floor spot sends the chosen figure there; it stays chosen.</summary>
    public void chooseSpot(Node spot)
    {
        if (selectedGuy == null)
            return;
        moveToPos = spot;
        moveGuy();
    }

    public void moveGuy()
    {
        var guy = selectedGuy!;
        guy.agent.IsStopped = false;
        guy.agent.Destination = moveToPos!.Position;
        guy.selectedIcon.Hide();
    }
}
