/*
 * Runs a stall's income as a chain of delayed calls: Start makes the first call to earn, and each
 * call books the next.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>A stall that fills a bar step by step, and pays when it is full.</summary>
public sealed class cablecrazePassive : Behaviour
{
    const float FillStep = 0.1f;

    static readonly float[] Incomes = [7.5f, 15, 22.5f];

    public Image bar;
    public int type;
    public float fill;
    public float interval;
    public float income;
    public cablecrazePlayer player;
    public Template textPrefab;
    public Node textpos;

    protected override void Start()
    {
        interval = 0.35f;
        earn();
        // A type outside 1 to 3 keeps the income that was set from outside.
        if (type >= 1 && type <= Incomes.Length)
            income = Incomes[type - 1];
    }

    void earn()
    {
        // The full bar shows for one interval before it pays. From empty, ten calls fill it and
        // the eleventh pays, so a round takes 11 * 0.35 = 3.85 seconds.
        if (fill < 1)
            fill += FillStep;
        else
        {
            textPrefab.Announce("+$ " + income.Text(), textpos.Position).Get<clockText>().type = 1;
            player.Earn(income);
            fill = 0;
            player.Chime(Node);
        }
        bar.Fill = fill;
        // Calling earn from elsewhere would start a second chain and fill the bar faster.
        After(interval, earn);
    }
}
