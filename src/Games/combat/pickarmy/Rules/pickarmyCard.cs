namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// A card on the table, tagged "wc" until it is laid on a pile. A press sends the player's hand to fetch it while it
/// may be taken; a card behind another in its stack may be taken once the one in front has been laid.
/// </summary>
public sealed class pickarmyCard : Behaviour
{
    public bool isPickable;
    public bool redCard;
    public bool frontCard;
    public pickarmyCard? previousCard;
    public pickarmyHand player;
    public int feature;
    public int amount;

    public void checkPickability()
    {
        if (!frontCard && previousCard != null && previousCard.Node.Tag == Node.NoTag)
            isPickable = true;
    }

    protected override void Pressed() => player.pick(this);
}
