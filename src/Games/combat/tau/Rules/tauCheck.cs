namespace Fairground.Games.Combat.Tau;

/// <summary>The charge gun's win: once no enemy is left to count, the level is won and the next one stored.</summary>
public sealed class tauCheck : Behaviour
{
    public int count;
    public Node winCanvas;
    public Node winPar;
    public Node chargeImageObj;
    public Node chargeTextObj;
    public int level;

    protected override void Start() => level = Store.Int("level", 1);

    protected override void Frame()
    {
        if (count != 0)
            return;
        winCanvas.Show();
        winPar.Show();
        World.TimeScale = 0;
        chargeImageObj.Hide();
        chargeTextObj.Hide();
        // Another game may have stored the highest level there is; the next one is never below it.
        Store.SetInt("level", level == int.MaxValue ? level : level + 1);
    }
}
