using Jitter2.Collision;

namespace Fairground.Engine;

/// <summary>
/// Decides which pairs the solver sees. New bodies that lie deep in one another would be blown apart by it, at great
/// cost, so they are kept from it and eased apart here.
/// </summary>
internal sealed class Crowding(Layers layers) : IBroadPhaseFilter
{
    const int LongestCrowding = 200;
    const float PartingStep = 0.04f;
    const float DeepShare = 0.85f;
    const float GoldenAngle = 137.508f;

    /// <summary>Nudges are summed in whole parts of this, so that the order of the pairs cannot matter.</summary>
    const float Grain = 256;

    readonly List<Rigid> newcomers = [];

    public static bool IsBeingEased(Rigid rigid) => rigid.CrowdedSteps is > 0 and < LongestCrowding;

    public void Admit(Rigid rigid)
    {
        rigid.CrowdedSteps = LongestCrowding;
        newcomers.Add(rigid);
    }

    public void Clear() => newcomers.Clear();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Solid)proxyA, (Solid)proxyB);
        if (!layers.Meet(a.Presence.Collider, b.Presence.Collider))
            return false;
        // A solid that the body carries along would push it for ever.
        if (a.Rigid == null || b.Rigid == null)
            return !(a.Rigid == null ? IsCarried(a, b.Rigid) : IsCarried(b, a.Rigid));
        if (a.Rigid.CrowdedSteps + b.Rigid.CrowdedSteps == 0)
            return true;
        var gap = a.Presence.Form.Centre - b.Presence.Form.Centre;
        var deep = (a.Form.Thickness + b.Form.Thickness) * DeepShare;
        // Two that are both still being eased would give the solver thousands of contacts that last a step.
        if (gap.LengthSquared() >= deep * deep)
            return !(IsBeingEased(a.Rigid) && IsBeingEased(b.Rigid));
        var way = (gap + (Leaning(a) - Leaning(b)) * deep / 10).Unit();
        a.Rigid.Nudge += Vector3.Round(way * Grain);
        b.Rigid.Nudge -= Vector3.Round(way * Grain);
        return false;
    }

    /// <summary>Moves the crowded bodies a little, and leaves those that have come clear to the solver.</summary>
    public void Ease(Pushing pushing)
    {
        foreach (var rigid in newcomers)
        {
            var isCrowded = rigid.Nudge != default && rigid.Body.Rigid == rigid;
            if (isCrowded)
                pushing.Push(rigid, rigid.Nudge.Unit() * MathF.Min(PartingStep, rigid.Thickness / 2));
            (rigid.Nudge, rigid.CrowdedSteps) = (default, isCrowded ? rigid.CrowdedSteps - 1 : 0);
        }
        newcomers.RemoveAll(static rigid => rigid.CrowdedSteps == 0);
    }

    static bool IsCarried(Solid solid, Rigid? rigid) => rigid != null && solid.Presence.Node.IsWithin(rigid.Body.Node);

    /// <summary>A direction of the solid's own, which parts those that lie exactly together.</summary>
    static Vector3 Leaning(Solid solid)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(solid.Presence.Order % 4096 * GoldenAngle));
        return new(sine, 0, cosine);
    }
}
