namespace Fairground.Games.Merge.StoveMerge;

/// <summary>Lights the burner's flame while a pan over it is still cooking.</summary>
sealed class Burner(Node flame) : Behaviour
{
    protected override void Frame()
    {
        var lit = World
            .All<stovemergePan>()
            .Any(pan => pan is { isCooking: true, fill: < 1 } && Near(pan.Node.Position, Node.Position));
        if (flame.Active != lit)
            flame.Active = lit;
    }

    static bool Near(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 0.3f && MathF.Abs(a.Z - b.Z) < 0.3f;
}
