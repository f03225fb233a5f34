namespace Fairground.Games.Combat.Minion;

/// <summary>The ancients that the sides guard, and the gates that their minions march out of.</summary>
public static class BattleModels
{
    /// <summary>A stone plinth with a pillar in the side's colour and a great crystal on top: 2.4 wide, 4 high.</summary>
    public static Mesh Ancient(Colour side) =>
        Model.Of(
            side,
            (m, colour) =>
            {
                m.Cylinder(Palette.Stone, 1.2f, 0.5f, 8, bevel: 0.08f).At(0, 0.25f, 0);
                m.Cylinder(Palette.Slate, 0.95f, 0.3f, 8, bevel: 0.05f).At(0, 0.65f, 0);
                m.Cone(colour.Darker(0.2f), 0.7f, 1.8f, 0.45f, 6).At(0, 1.7f, 0);
                m.Box(Palette.Gold, 0.16f, 1.6f, 0.16f, bevel: 0.03f).At(0.58f, 1.65f, 0).Ringed(4);
                m.Cone(colour.Lighter(0.3f), 0.55f, 0.7f, 0, 6).Turned(180, 0, 0).At(0, 2.95f, 0);
                m.Cone(colour.Lighter(0.45f), 0.55f, 1.1f, 0, 6).At(0, 3.85f, 0);
                m.Sphere(Palette.Gold, 0.14f, 6).At(0.62f, 2.65f, 0).Ringed(4);
            }
        );

    /// <summary>A round muster ground in the side's colour, 2.8 across, with its banner at the back.</summary>
    public static Mesh Gate(Colour side) =>
        Model.Of(
            side,
            (m, colour) =>
            {
                m.Cylinder(Palette.Stone, 1.4f, 0.12f, 14, bevel: 0.03f).At(0, 0.06f, 0);
                m.Cylinder(colour.Lighter(0.35f), 1.2f, 0.06f, 14).At(0, 0.13f, 0);
                m.Torus(colour, 0.8f, 0.06f, 14, 4).At(0, 0.16f, 0);
                m.Cylinder(Palette.Wood, 0.07f, 3.2f, 6).At(0, 1.6f, 1.25f);
                m.Sphere(Palette.Gold, 0.13f, 6).At(0, 3.25f, 1.25f);
                m.Box(colour, 1.2f, 0.8f, 0.06f, bevel: 0.02f).At(0.62f, 2.7f, 1.25f);
                m.Box(Palette.Gold, 0.36f, 0.36f, 0.08f, bevel: 0.02f).At(0.62f, 2.7f, 1.25f);
            }
        );

    /// <summary>A worn line along a lane, a unit long: stretch it along x.</summary>
    public static Mesh LaneLine(Colour ground) =>
        Model.Of(ground, (m, colour) => m.Box(colour, 1, 0.03f, 0.42f, bevel: 0.01f).At(0, 0.015f, 0));

    /// <summary>Three eggs in a ring, in a team's colour, which a nest is seen holding.</summary>
    public static Mesh Clutch(Colour colour) =>
        Model.Of(
            colour,
            (m, shell) =>
            {
                m.Add(Props.Egg(shell)).Turned(60, 0, 0).Scaled(0.75f).At(0.25f, 0.1f, 0.05f).Ringed(3);
            }
        );
}
