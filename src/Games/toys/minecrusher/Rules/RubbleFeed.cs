namespace Fairground.Games.Toys.MineCrusher;

/// <summary>Fills the crusher's box with a batch of rubble at a steady pace, two layers of chunks, some with gold.</summary>
sealed class RubbleFeed(Template chunk, Vector3 at, float seconds) : Behaviour
{
    const float GoldShare = 0.3f;

    const float Gap = MineModels.ChunkSize * 1.35f;

    protected override void Start() => Every(0, seconds, batch);

    void batch()
    {
        for (var layer = 0; layer < 2; layer++)
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 0; z++)
        {
            var copy = chunk.Copy(at + new Vector3(x * Gap, layer * Gap, (z + 0.5f) * Gap));
            if (World.Cosmetic.Chance(GoldShare))
                copy.Get<Renderer>().Mesh = MineModels.Chunk(hasGold: true);
        }
    }
}
