namespace Fairground.Games.Combat.MergeCannon;

/// <summary>The limber behind the big cannon.</summary>
static class MergeCannonModels
{
    /// <summary>A wooden board on which the small cannons ride.</summary>
    public static Mesh Limber => Model.Of(m => m.Box(Palette.Wood, 2.4f, 0.16f, 0.9f, bevel: 0.05f).At(0, 0.25f, 0));
}
