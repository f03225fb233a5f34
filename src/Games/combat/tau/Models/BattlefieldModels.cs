namespace Fairground.Games.Combat.Tau;

/// <summary>What the shells left on the battlefield.</summary>
static class BattlefieldModels
{
    /// <summary>A shell crater in that soil, 2.2 across: a dark pit in a scorched ring with clods thrown round it.</summary>
    public static Mesh Crater(Colour soil) =>
        Model.Of(
            soil,
            (m, soil) =>
            {
                m.Disc(soil.Darker(0.18f), 1.1f, 12).At(0, 0.01f, 0);
                m.Disc(soil.Darker(0.32f), 0.7f, 10).At(0, 0.015f, 0);
                m.Lump(soil.Darker(0.1f), 0.22f, 5).Scaled(1, 0.4f, 1).At(1.05f, 0, 0.2f).Ringed(5);
            }
        );
}
