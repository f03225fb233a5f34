/*
 * Adds itself to the count of a toiletPlayer that touches it and has room, then hides; otherwise
 * it stays.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>A bottle from the dispenser.</summary>
public sealed class toiletDetergant : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Find<toiletPlayer>() is not { detCount: < toiletPlayer.MostBottles } player)
            return;
        player.detCount++;
        player.setDet();
        Node.Hide();
    }
}
