namespace Fairground.Games.Shops.Care;

/// <summary>
/// Residents make requests of their own only while the shared "level" is 1. At any other, this gives them an untimed
/// one each time that its node, their panel, is shown.
/// </summary>
sealed class StandingOrder(careResident resident) : Behaviour
{
    protected override void Shown()
    {
        if (resident.level == 1)
            return;
        (resident.breadTask, resident.milkTask, resident.moneyToSpawn) = (2, 1, 5);
        resident.time = careResident.Untimed;
        resident.milkImage.Active = resident.milkText.Node.Active = true;
    }
}
