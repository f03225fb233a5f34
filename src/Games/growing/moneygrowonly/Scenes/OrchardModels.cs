/*
 * Models the bank's counter, with a gold plate in front and a green board above, and gives the
 * height at which the scene starts the pile of bills.
 */
namespace Fairground.Games.Growing.MoneyGrowOnly.Scenes;

/// <summary>The orchard's bank: a low strongroom counter on which the bills are piled.</summary>
static class OrchardModels
{
    /// <summary>
    /// Just under the slab's top at 0.52 + 0.04 = 0.56, so no gap shows below the pile.
    /// </summary>
    public const float VaultTop = 0.55f;

    public static Mesh Vault =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 3.6f, 0.5f, 2.2f, bevel: 0.08f).At(0, 0.25f, 0);
            m.Box(Palette.Stone, 3.8f, 0.08f, 2.4f, bevel: 0.03f).At(0, 0.52f, 0);
            m.Box(Palette.Gold, 0.6f, 0.3f, 0.06f, bevel: 0.03f).At(0, 0.27f, -1.12f);
            foreach (var x in new[] { -1.9f, 1.9f })
                m.Cylinder(Palette.White, 0.08f, 2.3f, 6).At(x, 0, -1.1f);
            m.Box(Palette.Green, 4.2f, 0.5f, 0.2f, bevel: 0.05f).At(0, 2.5f, -1.1f);
        });
}
