namespace Fairground.Games.Toys.BallsHole;

/// <summary>The hole that swallows what lies about.</summary>
static class BallsHoleModels
{
    /// <summary>An orange-rimmed pit of that radius, lying in the x-y plane so that its node is turned to lay it flat.</summary>
    public static Mesh Hole(float radius) =>
        Model.Of(radius, (m, radius) => m.Add(Holes.Pit(radius, Palette.Orange)).Turned(-90, 0, 0));
}
