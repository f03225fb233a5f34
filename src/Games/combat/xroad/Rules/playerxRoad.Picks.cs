namespace Fairground.Games.Combat.XRoad;

// The two forks: each flashes its ways in turn, and a tap takes the one shown.
public sealed partial class playerxRoad
{
    public void selectPick()
    {
        if (stage == 1)
            pickFirst();
        else if (stage == 2)
            pickSecond();
    }

    public void pickFirst()
    {
        pickButton.Show();
        After(firstTime, pickFirst);
        firstLeft.Active = pickLeft;
        firstRight.Active = !pickLeft;
        pickLeft = !pickLeft;
    }

    public void pickSecond()
    {
        pickButton.Show();
        After(secondTime, pickSecond);
        if (decision1 == 0)
        {
            secondLeftLeft.Active = pickLeft;
            secondLeftRight.Active = !pickLeft;
        }
        else
        {
            secondRightRight.Active = pickLeft;
            secondRightLeft.Active = !pickLeft;
        }
        pickLeft = !pickLeft;
    }

    /// <summary>Takes the way shown: the flag has already turned over to the next one, so its value names the shown one.</summary>
    public void pickObj()
    {
        if (stage == 1)
        {
            Cancel(pickFirst);
            stage = 2;
            pickButton.Hide();
            decision1 = pickLeft ? 1 : 0;
            pickLeft = false;
            After(SecondForkAfter, pickSecond);
        }
        else if (stage == 2)
        {
            Cancel(pickSecond);
            stage = 3;
            pickButton.Hide();
            pickLeft = false;
        }
    }
}
