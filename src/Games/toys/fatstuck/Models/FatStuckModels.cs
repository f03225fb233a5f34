/*
 * Builds the blanket mesh as a flat grid of thin blocks.
 */
namespace Fairground.Games.Toys.FatStuck;

/// <summary>The picnic's blankets.</summary>
static class FatStuckModels
{
    /// <summary>A chequered picnic blanket in that colour and white.</summary>
    public static Mesh Blanket(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                // The 2 in the offsets below is the middle index of five, so centres run from -1
                // to 1 and the blanket spans 2.5 units.
                const int Squares = 5;
                const float Square = 0.5f;
                for (var x = 0; x < Squares; x++)
                for (var z = 0; z < Squares; z++)
                    m.Block((x + z) % 2 == 0 ? paint : Palette.White, Square, 0.02f, Square)
                        .At((x - 2) * Square, 0.01f, (z - 2) * Square);
            }
        );
}
