/*
 * Describes the key-stacking runner and turns each entry of Vault.All into a scene of that name,
 * passing the entry to VaultScene.Build along with the stage.
 */
namespace Fairground.Games.Runners.KeyRun;

public sealed class KeyGame : Game
{
    public override string Key => "key";
    public override string Title => "Key Run";
    public override string Summary =>
        "Run a stack of keys down the castle lane: open every locked door on the way, and feed the rest to the vault.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Vault.All.Select(vault => new Scene(vault.Name, stage => VaultScene.Build(stage, vault)));
}
