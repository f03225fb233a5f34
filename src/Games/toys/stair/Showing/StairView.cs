namespace Fairground.Games.Toys.Stair;

/// <summary>
/// Rises with the stair's top and, the higher it has grown, leans over it and looks further down, so that the plaza
/// and the park below stay in the picture behind the winding stair and show how high it stands.
/// </summary>
public sealed class StairView(stairPlayer stair, CameraRig rig) : Behaviour
{
    /// <summary>Where the view stands from the top while the stair is low: level with it, well back.</summary>
    public static readonly Vector3 Low = new(0, 4.8f, -11.5f);

    /// <summary>Where it stands once the stair is <see cref="Leaning"/> high: above the top, looking down past it.</summary>
    static readonly Vector3 High = new(0, 10.5f, -8);

    /// <summary>How high the stair grows before the view has leant all the way over.</summary>
    const float Leaning = 14;

    /// <summary>How far above the next tread the view looks.</summary>
    const float Above = 0.6f;

    const float Stiffness = 6;

    float height;

    protected override void Start() => Aim();

    protected override void LateFrame()
    {
        height += (stair.yPos - height) * (1 - MathF.Exp(-Stiffness * World.EffectTime));
        Aim();
    }

    void Aim()
    {
        var lean = MathF.Min(height / Leaning, 1);
        rig.Watch(new(0, height + Above, 0), Vector3.Lerp(Low, High, lean * (2 - lean)));
    }
}
