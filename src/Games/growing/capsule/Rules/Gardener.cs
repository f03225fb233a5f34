namespace Fairground.Games.Growing.Capsule;

/// <summary>Stops drawing cut stalks, and offers a new garden when this one is bare and the target was missed.</summary>
sealed class Gardener(capsulePlayer player, List<capsuleGrower> standing, Node replantButton) : Behaviour
{
    protected override void Start() => Every(0, 0.5f, Inspect);

    void Inspect()
    {
        foreach (var stalk in standing.Where(stalk => stalk.done))
            stalk.capsule.Hide();
        standing.RemoveAll(stalk => stalk.done);
        replantButton.Active = standing.Count == 0 && player.totalFilled + player.totalCollected < player.needed;
    }
}
