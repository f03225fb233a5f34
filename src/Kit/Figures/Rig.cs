namespace Fairground.Kit;

/// <summary>A part of a figure, modelled round the point that it turns about.</summary>
public readonly record struct Limb(string Name, Mesh Mesh, Vector3 At);

/// <summary>A jointed figure. The first limb is its body; the others hang on that. Clips number them in this order.</summary>
public sealed class Rig(params Limb[] limbs)
{
    /// <summary>The whole figure at rest, as one mesh.</summary>
    public Mesh Mesh => field ??= Posed(null);

    /// <summary>The whole figure as one mesh, at one moment of a clip. It is built once per rig, clip and phase.</summary>
    public Mesh Posed(Clip? clip, float phase = 0) =>
        Model.Of(
            (this, clip, phase),
            m =>
            {
                var poses = new JointPose[limbs.Length];
                clip?.Pose(poses, phase);
                for (var i = 0; i < limbs.Length; i++)
                {
                    var shape = m.Add(limbs[i].Mesh);
                    if (i > 0)
                        Pose(shape, i);
                    Pose(shape, 0);
                }

                void Pose(Shape shape, int i) =>
                    shape.Turned(Turn.Of(poses[i].Angles)).At(limbs[i].At + poses[i].Shift);
            }
        );

    /// <summary>Builds the figure under a node, which gets the animator and stays unscaled.</summary>
    /// <param name="pivot">How far the node is above the feet.</param>
    public Node BuildOn(Node root, Clip clip, float pivot = 0, float size = 1)
    {
        var body = Joint(root.Empty("figure", Axis.Down * pivot).Scaled(size), limbs[0]);
        return root.With(new Animator([body, .. limbs.Skip(1).Select(limb => Joint(body, limb))]) { Clip = clip });

        static Node Joint(Node parent, Limb limb) => parent.Place(limb.Mesh, limb.At).Named(limb.Name);
    }
}
