namespace Fairground.Games.Combat.MergeArmy;

static class Facing
{
    /// <summary>
    /// Turns a fighter about the vertical alone so that its forward points from its target toward itself, then by
    /// its own turn on top.
    /// </summary>
    public static void Face(this Node fighter, Node target, Vector3 euler)
    {
        var look = Turn.Facing(fighter.Position - target.Position);
        var level = new Quaternion(0, look.Y, 0, look.W);
        fighter.Rotation = level.LengthSquared() > 1e-12f ? Quaternion.Normalize(level) : Turn.None;
        fighter.TurnLocally(euler);
    }
}
