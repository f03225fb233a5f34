/*
 * Sets up the side that hunts "ourMinion"; at 0.35 to 0.45 a touch step, 100 hp lasts roughly 223
 * to 286 steps.
 */
namespace Fairground.Games.Combat.Minion;

/// <summary>A minion of the opposing side.</summary>
public sealed class minionOfEnemy : MinionFighter
{
    public const string FoeTag = "ourMinion";
    public static readonly Vector3 OutOfPlay = new(500, -500, 500);

    protected override string Foe => FoeTag;
    protected override Vector3 Away => OutOfPlay;
    protected override (float Least, float Most) Blow => (0.35f, 0.45f);
}
