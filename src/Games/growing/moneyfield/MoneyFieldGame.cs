/*
 * Presents the money field to the rest of the program as texts, recording keys and one scene,
 * which MoneyFieldScene.Build lays out.
 */
using Fairground.Games.Growing.MoneyField.Scenes;

namespace Fairground.Games.Growing.MoneyField;

public sealed class MoneyFieldGame : Game
{
    public override string Key => "moneyfield";
    public override string Title => "Money Field";
    public override string Summary =>
        "Tap to grow bills and diamonds in the pots; workers carry the ripe ones to the bank. Buy pots, speed and luck.";
    public override string Controls => "Tap anywhere to grow; tap the cards to upgrade.";
    /// <summary>
    /// These entries only describe the keys: moneyfieldManager acts on g, u, s, d and p, and
    /// moneyfieldStoretrigger on r, taking its RecordedRemoval of 15.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("g", "taps"),
            ("u", "buys a pot"),
            ("r", "takes 15 bills from the bank"),
            ("s", "shows the title"),
            ("d", "hides the title"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("money field", MoneyFieldScene.Build)];
}
