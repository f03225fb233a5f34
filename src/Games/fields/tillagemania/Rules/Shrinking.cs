namespace Fairground.Games.Fields.TillageMania;

/// <summary>How crops and stubble dwindle away.</summary>
static class Shrinking
{
    const float Steps = 10;
    const float Gap = 0.05f;
    const float Smallest = 0.05f;

    public static float ShrinkStep(this Node node) => node.Scale.X / Steps;

    /// <summary>Shrinks by a step and arms the next. False once there is nothing left to shrink.</summary>
    public static bool Shrink(this Behaviour crop, float step, Action again)
    {
        if (crop.Node.Scale.X <= Smallest)
            return false;
        crop.Node.Scale -= new Vector3(step);
        crop.After(Gap, again);
        return true;
    }
}
