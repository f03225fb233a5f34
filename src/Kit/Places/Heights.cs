namespace Fairground.Kit;

/// <summary>
/// The heights of the ground's flat layers, so that no two flicker through each other. All lie just under y = 0:
/// whatever a game lays at 0 or above is on top of them.
/// </summary>
public static class Heights
{
    public const float Ground = -0.04f;
    public const float Patch = -0.035f;
    public const float Tuft = -0.03f;

    /// <summary>The rim of a path or a road.</summary>
    public const float Verge = -0.025f;
    public const float Path = -0.02f;

    /// <summary>The rim and the joints of a floor.</summary>
    public const float Underlay = -0.015f;
    public const float Floor = -0.01f;

    /// <summary>Paint on a road or a floor.</summary>
    public const float Marking = -0.005f;
}
