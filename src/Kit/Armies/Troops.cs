using System.Collections.Concurrent;

namespace Fairground.Kit;

/// <summary>One side of a fight: its colour and the tag that its soldiers bear.</summary>
public sealed record Team(string Name, Colour Colour, string Tag)
{
    public static readonly Team Blue = new("blue", Colour.Hex(0x3D8BEA), "soldier");
    public static readonly Team Red = new("red", Colour.Hex(0xE8463C), "enemy");
}

/// <summary>
/// Toy soldiers for armies of hundreds: a chunky figure in about 200 triangles, in the team's colour from helmet to
/// knees, jointed like a person so that every clip of <see cref="Clips"/> moves it. Give it a sword, a shield or a
/// gun with <see cref="People.Holding"/>.
/// </summary>
public static class Troops
{
    static readonly ConcurrentDictionary<Colour, Rig> Rigs = new();

    /// <summary>A soldier of a team, idling, tagged with the team's tag: an unscaled node with the animator on it.</summary>
    public static Node Trooper(this Stage stage, Team team, Vector3 at = default, float size = 1) =>
        RigOf(team.Colour).BuildOn(stage.Empty(team.Name, at), Clips.Idle, size: size).Tagged(team.Tag);

    /// <summary>The same figure as one mesh at one moment of a clip, for soldiers that only stand or are drawn by the hundred.</summary>
    public static Mesh Posed(Colour team, Clip? clip = null, float phase = 0) =>
        RigOf(team).Posed(clip ?? Clips.Idle, phase);

    static Rig RigOf(Colour team) => Rigs.GetOrAdd(team, Build);

    static Rig Build(Colour team)
    {
        var (skin, dark) = (Colour.Hex(0xF6C8A0), team.Darker(0.35f));
        var body = Model.Of(
            (team, "body"),
            m =>
            {
                m.Lathe(team, [new(0, -0.12f), new(0.31f, -0.08f), new(0.3f, 0.4f), new(0.14f, 0.6f)], 6)
                    .Scaled(1, 1, 0.85f);
                m.Lathe(dark, [new(0.318f, 0.02f), new(0.318f, 0.1f)], 6).Scaled(1, 1, 0.85f);
                m.Sheet(Palette.Gold, 0.1f, 0.08f).Turned(90, 0, 0).At(0, 0.06f, 0.275f);
            }
        );
        var head = Model.Of(
            (team, "head"),
            m =>
            {
                m.Sphere(skin, 0.27f, 5).At(0, 0.26f, 0);
                m.Dome(team.Lighter(0.1f), 0.31f, 6).At(0, 0.3f, -0.01f);
                m.Block(dark, 0.5f, 0.05f, 0.12f).At(0, 0.3f, 0.22f);
                m.Sheet(Palette.Ink, 0.05f, 0.08f).Turned(90, 0, 0).At(0.09f, 0.2f, 0.262f).MirroredX();
            }
        );
        var arm = Model.Of(
            (team, "arm"),
            m =>
            {
                m.Lathe(team, [new(0.1f, -0.34f), new(0.11f, 0), new(0, 0.08f)], 4);
                m.Sphere(skin, 0.11f, 4).At(PersonModel.Hand);
            }
        );
        var leg = Model.Of(
            (team, "leg"),
            m =>
            {
                m.Lathe(dark, [new(0.12f, -0.42f), new(0.13f, 0.04f)], 4);
                m.Block(Palette.Ink, 0.22f, 0.12f, 0.3f).At(0, -0.46f, 0.05f);
            }
        );
        return new(
            new("body", body, new(0, 0.5f, 0)),
            new("head", head, new(0, 0.55f, 0)),
            new("left arm", arm, new(-0.3f, 0.44f, 0)),
            new("right arm", arm, new(0.3f, 0.44f, 0)),
            new("left leg", leg, new(-0.15f, 0, 0)),
            new("right leg", leg, new(0.15f, 0, 0))
        );
    }
}
