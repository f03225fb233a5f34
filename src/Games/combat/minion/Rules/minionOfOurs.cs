/*
 * Sets up the side that hunts "enemyMinion"; at 0.25 to 0.4 a touch step, 100 hp lasts roughly 250
 * to 400 steps.
 */
namespace Fairground.Games.Combat.Minion;

/// <summary>A minion of the player's side.</summary>
public sealed class minionOfOurs : MinionFighter
{
    public const string FoeTag = "enemyMinion";
    public static readonly Vector3 OutOfPlay = new(-500, -500, -500);

    protected override string Foe => FoeTag;
    protected override Vector3 Away => OutOfPlay;
    protected override (float Least, float Most) Blow => (0.25f, 0.4f);
}
