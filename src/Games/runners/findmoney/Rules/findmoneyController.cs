/*
 * Runs one cup table as a chain of timed steps. getReady offers the start, startMove lowers the
 * cups, and move then swaps once a second until totalTurn is 0. Frame notices that and has
 * setReleaseMoney free the bill and open the pick; won or lost gives the verdict, and goOff sends
 * the runner on. The controller decides which slots change, while each findmoneyCup carries out
 * its own motion.
 */
namespace Fairground.Games.Runners.Findmoney;

/// <summary>
/// One cup table. When the runner arrives it offers a start; the cups come down over the bill, the bill's cup swaps
/// with a neighbour <see cref="totalTurn"/> times, and the player picks a cup: the right one adds three bills.
/// </summary>
public sealed class findmoneyController : Behaviour
{
    /// <summary>The cup that holds the bill.</summary>
    public findmoneyCup cup;
    public findmoneyCup cup2;
    public findmoneyCup cup3;
    /// <summary>
    /// The three slots as they stood when the latest swap began.
    /// </summary>
    public int cupPos;
    public int cupPos2;
    public int cupPos3;
    /// <summary>
    /// Swaps still to make; reaching exactly 0 is what lets Frame open the pick.
    /// </summary>
    public int totalTurn;
    public bool began;
    public bool done;
    public Node pickCanvas;
    public Node startButton;
    public Node confettiPar;
    public Node money;
    public findmoneyPlayer player;
    public Label findText;

    findmoneyCup[] Cups => [cup, cup2, cup3];

    protected override void Start() => findText.Text = "";

    public void getReady()
    {
        findText.Text = "Tap to Start It";
        startButton.Show();
    }

    public void startMove()
    {
        findText.Text = "";
        // The cups take 1 s to come down, so the first swap waits until they have stopped.
        After(1.5f, move);
        began = true;
        startButton.Hide();
        foreach (var each in Cups)
            each.moveDown();
    }

    public void move()
    {
        if (totalTurn <= 0)
            return;
        // Booked before the count drops, so one last call finds 0 and returns. With totalTurn 3
        // the swaps start 1.5, 2.5 and 3.5 s after startMove.
        After(1, move);
        totalTurn--;
        var r = Random.Int(0, 2);
        (cupPos, cupPos2, cupPos3) = (cup.pos, cup2.pos, cup3.pos);
        cup.parentMoney();
        // From an outer slot the bill's cup can only go to the middle; from the middle, r picks
        // the side.
        var (from, to) = cup.pos switch
        {
            -1 => (-1, 0),
            1 => (1, 0),
            _ => r == 1 ? (0, 1) : (0, -1),
        };
        Move(cup, from, to);
        cup.pos = to;
        // The cup standing in the target slot takes the way back. With the bill's cup going 0 to
        // 1, the one at 1 goes to 0.
        var other =
            cupPos2 == to ? cup2
            : cupPos3 == to ? cup3
            : null;
        cup.moveCount = 2;
        if (other == null)
            return;
        Move(other, to, from);
        other.pos = from;
        other.moveCount = 2;
    }

    static void Move(findmoneyCup each, int from, int to)
    {
        if (from == 0 && to == -1)
            each.midToLeft();
        else if (from == 0 && to == 1)
            each.midToRight();
        else if (from == -1)
            each.leftToMid();
        else
            each.rightToMid();
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
        {
            startMove();
            began = true;
        }
        if (totalTurn == 0 && began && !done)
        {
            // The condition stays true on later frames, so this flag keeps the release from being
            // booked again.
            done = true;
            // The last swap lasts 0.4 s, so the bill is freed only after its cup has come to rest.
            After(0.5f, setReleaseMoney);
        }
    }

    public void setReleaseMoney()
    {
        cup.releaseMoney();
        pickCanvas.Show();
        findText.Text = "Make Your Pick";
    }

    public void pickLeft() => Pick(-1);

    public void pickMid() => Pick(0);

    public void pickRight() => Pick(1);

    void Pick(int slot)
    {
        var picked = Cups.FirstOrDefault(each => each.pos == slot);
        if (picked == null)
            return;
        picked.moveUp();
        if (picked == cup)
            After(1, won);
        else
            After(1, lost);
    }

    public void won()
    {
        findText.Text = "Correct!";
        confettiPar.Show();
        money.Hide();
        // Bills are added singly so that checkMoney runs at each new count.
        for (var i = 0; i < 3; i++)
        {
            player.money++;
            player.checkMoney();
        }
        After(1, goOff);
    }

    public void lost()
    {
        findText.Text = "Wrong!";
        money.Hide();
        After(1, goOff);
    }

    public void goOff()
    {
        player.isFinding = false;
        player.setMove();
        foreach (var each in Cups)
            each.Node.Hide();
        pickCanvas.Hide();
        Node.Active = false;
        findText.Text = "";
    }
}
