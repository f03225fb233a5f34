namespace Fairground.Games.Growing.Tree;

// The wood that the machine carries, and its sale.
public sealed partial class playerTree
{
    public const int StackPieces = 70;

    const int WoodPerPiece = 10;
    const float WoodPrice = 2.5f;
    const float DrainGap = 0.0015f;

    public bool showSold;
    public float collected;
    public float capacity;
    public float money;

    /// <summary>The pieces of the stack, in filling order.</summary>
    public Node[] c;
    public Label soldText,
        fullText;

    /// <summary>True while wood that has been paid for is still leaving the stack.</summary>
    public bool IsDraining => IsPending(sellAll);

    /// <summary>Wood taken during a sale would drain away unpaid.</summary>
    public bool CanTakeWood => collected < capacity && !IsDraining;

    public void TakeWood()
    {
        collected++;
        UpdateStack();
    }

    void Sell()
    {
        if (showSold || collected <= 0 || IsDraining)
            return;
        showSold = true;
        var gain = collected * WoodPrice;
        soldText.Text = "+ $" + gain.Text();
        money += gain;
        Store.SetFloat("money", money);
        sellAll();
        After(1, disableSoldText);
    }

    void sellAll()
    {
        if (collected <= 0)
            return;
        collected--;
        After(DrainGap, sellAll);
        UpdateStack();
    }

    void disableSoldText()
    {
        soldText.Text = "";
        showSold = false;
    }

    /// <summary>The stack only steps at whole pieces.</summary>
    void UpdateStack()
    {
        if (collected % WoodPerPiece == 0)
            c.ShowFirst((int)(collected / WoodPerPiece));
    }
}
