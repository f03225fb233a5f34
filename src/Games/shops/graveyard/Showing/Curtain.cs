namespace Fairground.Games.Shops.Graveyard;

/// <summary>Offers another night once the whole army has risen and there is no sword left to give or to want.</summary>
sealed class Curtain(graveyardPlayer player, Node prompter, Node ending) : Behaviour
{
    const float Pause = 2;

    protected override void LateFrame()
    {
        var canArm = player.swordCount > 0 && World.All<graveyardSoldier>().Any(soldier => soldier.WantsSword);
        if (player.totalArmyCount < player.totalArmyCapacity || canArm)
            return;
        prompter.Hide();
        After(Pause, ending.Show);
        Enabled = false;
    }
}
