namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>The intake, which takes bales off the field.</summary>
public sealed class ernteSuckend : Behaviour
{
    public capsuleharvestPlayer player;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coin" || !other.Get<ernteBale>().canBeCollected)
            return;
        player.spawnCollectedBale();
        other.Hide();
    }
}
