namespace Fairground.Games.Growing.MoneyGrow.Models;

/// <summary>The soldier machine and the bank of the grove.</summary>
static class GroveModels
{
    /// <summary>The machine that turns bills into soldiers: a blue cabinet with a hopper on top and a door in front.</summary>
    public static Mesh SoldierMachine =>
        Model.Of(m =>
        {
            m.Box(Palette.Blue, 2, 1.5f, 1.6f, bevel: 0.12f).At(0, 0.75f, 0);
            m.Box(Palette.Navy, 2.1f, 0.18f, 1.7f, bevel: 0.05f).At(0, 1.55f, 0);
            m.Box(Palette.Slate, 0.9f, 1.05f, 0.08f, bevel: 0.04f).At(0.35f, 0.6f, -0.8f);
            m.Disc(Palette.Yellow, 0.2f, 8).Turned(-90, 0, 0).At(-0.55f, 1.05f, -0.82f);
            m.Block(Palette.Ink, 0.1f, 0.3f, 0.02f).At(-0.55f, 1.05f, -0.84f);
            m.Cylinder(Palette.Slate, 0.12f, 0.7f, 6).At(0.75f, 1.64f, 0.5f);
        });

    /// <summary>Where the machine's bills lie on its top.</summary>
    public static readonly Vector3 MachineTray = new(-0.2f, 1.65f, 0.05f);

    /// <summary>A low counter with a striped awning, behind which the stored bills are piled.</summary>
    public static Mesh Bank =>
        Model.Of(m =>
        {
            m.Box(Palette.Cream, 4.4f, 0.35f, 2.6f, bevel: 0.08f).At(0, 0.17f, 0);
            m.Box(Palette.Stone, 4.6f, 0.12f, 2.8f, bevel: 0.04f).At(0, 0.38f, 0);
            foreach (var x in new[] { -2.05f, 2.05f })
                m.Cylinder(Palette.White, 0.09f, 2.6f, 6).At(x, 0.4f, 1.2f);
            m.Box(Palette.Green, 4.6f, 0.3f, 0.9f, bevel: 0.05f).At(0, 3, 0.9f);
        });
}
