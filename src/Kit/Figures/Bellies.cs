using System.Collections.Concurrent;

namespace Fairground.Kit;

/// <summary>A belly that fattens a person: it goes on the figure's "body" joint, and its blend shapes grow it.</summary>
public static class Bellies
{
    /// <summary>The blend shape that fattens the belly, mostly forward.</summary>
    public const int Fat = 1;

    /// <summary>The blend shape that lets it sag.</summary>
    public const int Sag = 2;

    /// <summary>How far the belly grows sideways for each unit of fat, which the arms make room for.</summary>
    public const float Widening = 0.0014f;

    static readonly ConcurrentDictionary<Colour, Mesh> Made = new();

    /// <summary>Puts a belly in that shirt on a figure from <c>Person</c>, with its arms held clear of it.</summary>
    public static Renderer WithBelly(this Node figure, Colour shirt)
    {
        var belly = figure.Child("body").Place(Belly(shirt)).Named("belly").Get<Renderer>();
        figure.Add(new Girth(belly, figure.Child("left arm"), figure.Child("right arm")));
        return belly;
    }

    /// <summary>
    /// A round belly over the shirt, with its middle 0.22 above the hips. Its first blend shape fattens it, mostly
    /// forward; its second lets it sag. It has an unused plain shape before them, so that the shapes count from 1.
    /// </summary>
    public static Mesh Belly(Colour shirt) =>
        Made.GetOrAdd(
            shirt,
            colour =>
                Belly(colour, 0.3f, 0.3f, 0.32f, 0.04f, 0.22f)
                    .WithBlendShapes(
                        Belly(colour, 0.3f, 0.3f, 0.32f, 0.04f, 0.22f),
                        Belly(colour, 0.44f, 0.36f, 0.46f, 0.09f, 0.22f),
                        Belly(colour, 0.3f, 0.31f, 0.32f, 0.04f, 0.21f)
                    )
        );

    static Mesh Belly(Colour shirt, float width, float height, float depth, float forward, float up) =>
        Model.Of(
            (shirt, width, height, depth, forward, up),
            m =>
            {
                m.Sphere(shirt, 1, 12).Scaled(width, height, depth).At(0, up, forward).InSlot(People.ShirtSlot);
                m.Disc(shirt.Darker(0.35f), 0.035f, 6)
                    .Turned(90, 0, 0)
                    .At(0, up - height * 0.1f, forward + depth + 0.002f);
            }
        );
}

/// <summary>Holds a figure's arms out beside its belly, however fat it has grown.</summary>
public sealed class Girth(Renderer belly, Node leftArm, Node rightArm) : Behaviour
{
    protected override void LateFrame()
    {
        var spread = MathF.Max(0, belly.BlendWeight(Bellies.Fat)) * Bellies.Widening;
        leftArm.LocalPosition += Axis.Left * spread;
        rightArm.LocalPosition += Axis.Right * spread;
    }
}
