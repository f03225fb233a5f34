namespace Fairground.Games.Shops.Junkyard;

/// <summary>Each time a stack figure is shown it starts tiny, swells past its size and settles back.</summary>
static class PopIn
{
    /// <summary>A figure's own size is so many steps, and it swells <see cref="Overshoot"/> steps beyond that.</summary>
    public const int Steps = 18;
    public const int Overshoot = 3;
    public const float Period = 0.015f;

    /// <summary>Grows the figure by a step, or else shrinks it toward its own x scale. False once it has settled.</summary>
    public static bool Advance(Node figure, Vector3 step, bool isGrowing, float ownScale)
    {
        if (!isGrowing && figure.Scale.X <= ownScale)
            return false;
        figure.Scale += isGrowing ? step : -step;
        return true;
    }
}
