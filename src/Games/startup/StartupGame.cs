/*
 * Describes the start-up scene, which holds no play: Build adds the skip behaviour, whose Start
 * loads "ring reap", and the advertising hooks.
 */
namespace Fairground.Games.Startup;

public sealed class StartupGame : Game
{
    public override string Key => "startup";
    public override string Title => "Start-up";
    public override string Summary => "Where a launch without a scene begins; it hands over to \"ring reap\".";
    public override string Controls => "None.";
    /// <summary>
    /// The scene takes its name from the catalogue and not from Key.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new(Catalogue.FirstScene, Build)];

    static void Build(Stage stage)
    {
        stage.Empty("skip").Add<skip>();
        stage.Empty("ads").With(new ads()).With(new adsInterstitial());
        // It outlives every load, so no other scene may have one.
        stage.Empty("banner").Add<adsBanner>();
    }
}
