namespace Fairground.Games.Combat.Slap;

/// <summary>Keeps a fighter's level label in one orientation however its fighter turns.</summary>
public sealed class slap3Dtext : Behaviour
{
    public static readonly Vector3 Angles = new(45, -45, 0);

    protected override void LateFrame() => Node.Rotation = Turn.Of(Angles);
}
