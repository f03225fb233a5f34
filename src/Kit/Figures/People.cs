using System.Collections.Concurrent;

namespace Fairground.Kit;

/// <summary>Where a person carries things.</summary>
public enum Socket
{
    /// <summary>For <see cref="Held"/> things.</summary>
    Hand,
    LeftHand,

    /// <summary>On the outstretched arms of the carrying clips: the foot of a tray or a stack.</summary>
    Chest,

    /// <summary>The foot of a stack behind the shoulders.</summary>
    Back,

    /// <summary>The middle of the head, for <see cref="Hats"/>.</summary>
    Head,
}

/// <summary>The person: 1.8 tall, feet on y = 0, facing +z. Swap clips with <c>Get&lt;Animator&gt;().Clip = Clips.Walk</c>.</summary>
public static class People
{
    public const int ShirtSlot = 0;
    public const int TrousersSlot = 1;
    public const int HairSlot = 2;
    public const int SkinSlot = 3;

    /// <summary>How high the seat is under a person who sits or drives.</summary>
    public const float SeatHeight = 0.4f;

    static readonly ConcurrentDictionary<(Look Look, bool IsCheap), Rig> Rigs = new();

    static readonly Dictionary<Socket, (string Limb, Vector3 At, float Pitch)> Sockets = new()
    {
        [Socket.Hand] = ("right arm", PersonModel.Hand, 90),
        [Socket.LeftHand] = ("left arm", PersonModel.Hand, 90),
        [Socket.Chest] = ("body", new(0, 0.5f, 0.72f), 0),
        [Socket.Back] = ("body", new(0, 0.15f, -0.62f), 0),
        [Socket.Head] = ("head", PersonModel.HeadCentre, 0),
    };

    /// <summary>An idling person of six meshes: an unscaled node with the <see cref="Animator"/> on it.</summary>
    /// <param name="pivot">How far the node is above the feet.</param>
    public static Node Person(this Stage stage, Look look, Vector3 at = default, float pivot = 0, float size = 1) =>
        RigOf(look, isCheap: false).BuildOn(stage.Empty("person", at), Clips.Idle, pivot, size);

    /// <inheritdoc cref="Person(Stage, Look, Vector3, float, float)"/>
    public static Node Person(this Node parent, Look look, Vector3 at = default, float pivot = 0, float size = 1) =>
        RigOf(look, isCheap: false).BuildOn(parent.Empty("person", at), Clips.Idle, pivot, size);

    /// <summary>A living person in about 230 triangles, for queues and for those who are seen from afar.</summary>
    public static Node CheapPerson(this Stage stage, Look look, Vector3 at = default, float size = 1) =>
        RigOf(look, isCheap: true).BuildOn(stage.Empty("person", at), Clips.Idle, size: size);

    /// <summary>A person who never moves, as one mesh, at one moment of a clip.</summary>
    public static Mesh Still(Look look, Clip? clip = null, float phase = 0) =>
        RigOf(look, isCheap: false).Posed(clip ?? Clips.Idle, phase);

    /// <summary>The same in about 230 triangles (a hat adds its own), for crowds of hundreds.</summary>
    public static Mesh Cheap(Look look, Clip? clip = null, float phase = 0) =>
        RigOf(look, isCheap: true).Posed(clip ?? Clips.Idle, phase);

    /// <summary>Sets the clip of a person or an animal.</summary>
    public static Node Playing(this Node figure, Clip clip)
    {
        figure.Get<Animator>().Clip = clip;
        return figure;
    }

    /// <summary>Recolours one slot of everything on and below a node: the shirt, or a vehicle's paint, unless told otherwise.</summary>
    public static Node Recoloured(this Node node, Colour? colour, int slot = ShirtSlot)
    {
        foreach (var renderer in node.AllBelow<Renderer>())
            renderer.SetMaterial(colour, slot);
        return node;
    }

    /// <summary>A new node that moves with that part of the person.</summary>
    public static Node Mount(this Node person, Socket socket)
    {
        var (limb, at, pitch) = Sockets[socket];
        return person.Child(limb).Empty("socket", at).Turned(pitch, 0, 0);
    }

    /// <summary>Gives the person a thing, and goes on with the person.</summary>
    public static Node Holding(this Node person, Mesh thing, Socket socket = Socket.Hand)
    {
        person.Mount(socket).Showing(thing);
        return person;
    }

    static Rig RigOf(Look look, bool isCheap) =>
        Rigs.GetOrAdd((look, isCheap), key => new PersonModel(key.Look, key.IsCheap).Rig());
}
