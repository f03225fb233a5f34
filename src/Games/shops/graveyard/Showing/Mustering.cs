namespace Fairground.Games.Shops.Graveyard;

/// <summary>Marks its skeleton while that is on the muster list, and greets its sword with a sparkle.</summary>
sealed class Mustering(Node mark) : Behaviour
{
    protected override void LateFrame()
    {
        var soldier = Node.Get<graveyardSoldier>();
        mark.Active = soldier.WantsSword && soldier.player.skeletons.Contains(soldier);
        if (soldier.WantsSword)
            return;
        World.Play(Effects.Sparkle(0.5f), soldier.sword.Position);
        Enabled = false;
    }
}
