/*
 * Builds the passive earners at the given spots, each as two things on one spot: a hidden working
 * stall and a small building site whose sign offers it for sale. The click goes to the player's
 * buyPassive with the stall's index. The player's arrays for stalls and sites are filled by that
 * same index, so they must exist before Build runs.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>The three passive earners, each a building site until it is bought.</summary>
static class Stalls
{
    /// <summary>
    /// The index into this list also picks the price, and the stall's type is one more than it, so
    /// reordering changes all three together.
    /// </summary>
    static readonly (string Name, Mesh Mesh)[] Kinds =
    [
        ("Ice cream", Kiosks.IceCream),
        ("Burgers", Kiosks.Burgers),
        ("Balloons", Kiosks.Balloons),
    ];

    public static void Build(Stage stage, cablecrazePlayer player, Vector3[] spots, Template label)
    {
        Button[] buttons = [.. spots.Select(Stall)];
        player.passiveButton = buttons[..2];

        Button Stall(Vector3 spot, int index)
        {
            var (name, mesh) = Kinds[index];
            stage.Clearing(new(3.4f, 3.4f, spot + Axis.Up * 0.02f), Palette.Cream).With(Obstacle.Box(2.2f, 2.2f));
            var stall = player.passive[index] = stage
                .Place(mesh, spot, yaw: 180)
                .With(new Speaker(Sounds.Coin))
                .Hidden();
            stall.Add(
                new cablecrazePassive
                {
                    type = index + 1,
                    player = player,
                    bar = stall
                        .Sign(new(-1.4f, 0.3f, 1.4f), 1.1f, isOnTop: true)
                        .Bar(Icons.Coin, Palette.Lime, width: 280),
                    textPrefab = label,
                    textpos = stall.Empty("label spot", Axis.Up * 2.2f),
                }
            );

            var site = player.passiveButtonParent[index] = stage.Place(Rides.Site, spot).Scaled(0.65f);
            var price = $"${cablecrazePlayer.PassivePrices[index]}";
            // Dividing by the site's scale of 0.65 cancels its shrinking, so the sign keeps its
            // usual size.
            return site.Sign(Axis.Up * 2, ResortScene.SignScale / site.Scale.X, isOnTop: true)
                .Offer(name, Icons.Of(mesh), price, () => player.buyPassive(index), Palette.Orange)
                .Button;
        }
    }
}
