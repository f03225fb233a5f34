namespace Fairground.Games.Runners.Levelupmoney;

// The chains that stack the pile up and take bills off it, one item a step.
public sealed partial class levelupmoneyPlayer
{
    public void addDollar()
    {
        if (!Counted(ref dollarToAdd, BillStep, addDollar))
            return;
        var bill = Stack(dollarPrefab, BillRise, Random.Float(83, 97), worth: 1);
        dollars.Add(bill);
    }

    public void addGold()
    {
        if (Counted(ref goldToAdd, PieceStep, addGold))
            pieces.Add(Stack(goldPrefab, PieceRise, yaw: null, worth: 5));
    }

    public void addRuby()
    {
        if (Counted(ref rubyToAdd, PieceStep, addRuby))
            pieces.Add(Stack(rubyPrefab, PieceRise, Random.Int(-20, 20), worth: 12));
    }

    public void addDiamond()
    {
        if (Counted(ref diamondToAdd, PieceStep, addDiamond))
            pieces.Add(Stack(diamondPrefab, PieceRise, Random.Int(70, 110), worth: 22));
    }

    /// <summary>
    /// Takes the top bill off. Once the last bill has gone, the top of the pile is the last bar or stone stacked, or
    /// what stood there at the start; with no bill left, a step changes nothing.
    /// </summary>
    public void removeDollar()
    {
        if (!Counted(ref dollarToRemove, BillStep, removeDollar) || dollars.Count == 0)
            return;
        dollars[^1].Hide();
        dollars.RemoveAt(dollars.Count - 1);
        lastObj = dollars.Count > 0 ? dollars[^1] : TopPiece;
        moneyCount--;
        money--;
    }

    Node TopPiece => pieces.Count > 0 ? pieces[^1] : bottomOfPile;

    /// <summary>Lowers a chain's counter and arms its next step; false when nothing was left to do.</summary>
    bool Counted(ref int counter, float step, Action chain)
    {
        if (counter <= 0)
            return false;
        counter--;
        After(step, chain);
        return true;
    }

    /// <summary>Puts a copy on top of the pile, turned to that yaw or as the template is, and counts its worth.</summary>
    Node Stack(Template template, float rise, float? yaw, float worth)
    {
        var top = lastObj.Y;
        var at = new Vector3(Node.X, top + rise, Node.Z);
        var item = template.Copy(at, yaw is { } degrees ? Turn.Yaw(degrees) : template.Node.Rotation, Node);
        lastObj = item;
        moneyCount++;
        money += worth;
        return item;
    }
}
