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

/// <summary>Offers another night once the whole army has risen and there is no sword left to give or to want.</summary>
sealed class Curtain(graveyardPlayer player, Node ending) : Behaviour
{
    const float Pause = 2;

    protected override void LateFrame()
    {
        var canArm = player.swordCount > 0 && World.All<graveyardSoldier>().Any(soldier => soldier.WantsSword);
        if (player.totalArmyCount < player.totalArmyCapacity || canArm)
            return;
        After(Pause, ending.Show);
        Enabled = false;
    }
}
