using Fairground.Games.Combat.Minion;

namespace Fairground.Games.Combat.Multiply;

/// <summary>
/// The gun at the near end with its ball ready and its line sweeping the field, the player's gate before it and the
/// opposing gate at the far end, and the gold marks between them where a ball can be sent.
/// </summary>
static class MultiplyScene
{
    const float LineLength = 15;
    static readonly Vector3 Pivot = new(0, 0, -4.2f);
    static readonly Area Ground = Area.Between(-5.5f, 5.5f, -1, 21);

    public static void Build(Stage stage, Battlefield field)
    {
        stage.Theme = field.Theme;
        foreach (var layer in BattleScene.MinionLayers)
            stage.World.Physics.SetLayersMeet(layer, layer, false);
        stage.Ground();
        stage.WalkableFloor(Ground);
        stage.Clearing(Ground.Grown(0.4f), stage.Theme.Path);
        stage.Clearing(Area.Between(-2, 2, -7, -1.6f), stage.Theme.Path.Darker(0.1f));
        stage.Scatter(Area.Between(-6, 6, -7, 22), band: 7, spacing: 2.8f);
        foreach (var pond in field.Ponds)
        {
            stage.Pond(pond);
            // Water swallows a ball sent over it, and minions keep out of it.
            stage.Empty("water", pond.Centre).Tagged("bluff").Trigger(Collider.Box(new(pond.Width, 2, pond.Depth)));
            stage.Empty("shore", pond.Centre).With(Obstacle.Box(pond.Width, pond.Depth));
        }

        // The gates come before the gun, so that their counts are set when it first reads them.
        var ourMinion = BattleScene.Minions(stage, 0);
        var enemyMinion = BattleScene.Minions(stage, 1);
        var ours = Gate(stage, field.Ours, Team.Blue, 0, ourMinion, enemyMinion);
        var theirs = Gate(stage, field.Theirs, Team.Red, 1, ourMinion, enemyMinion).Turned(180);
        foreach (var mark in field.Marks)
            stage
                .Empty("mark", mark + Axis.Up * 0.5f)
                .Tagged("coin")
                .Trigger(Collider.Sphere(0.35f))
                .Place(MultiplyModels.Mark, Axis.Down * 0.5f)
                .Shadowless();
        Line(stage, field.Sweep);

        var ball = Ball(stage);
        var gun = stage.Empty("gun", Pivot + Axis.Back * 1.6f);
        gun.Place(Guns.Cannon(Team.Blue.Colour)).Scaled(1.1f);
        var player = gun.Add(
            new playerMultiply
            {
                newBall = ball,
                ballToFire = ball.Copy(playerMultiply.BallAt, Turn.None).Get<multiplyBall>(),
                ourSpawner = ours,
                enemySpawner = theirs,
            }
        );
        stage.Camera.WatchFromAfar(new(0, 0, 5.4f), new(0, 32, -14));
        MultiplyHud.Build(stage, player);
    }

    static Node Gate(Stage stage, Vector3 at, Team team, int type, Template ourMinion, Template enemyMinion)
    {
        var node = stage.Place(BattleModels.Gate(team.Colour), at).Named(team.Name + " gate");
        node.Add(
            new multiplySpawner
            {
                type = type,
                ourMinion = ourMinion,
                enemyMinion = enemyMinion,
            }
        );
        return node;
    }

    /// <summary>The aiming line, which turns about the gun between two limits at the ends of its sweep.</summary>
    static void Line(Stage stage, float sweep)
    {
        stage
            .Empty("line", Pivot)
            .Tagged("path")
            .Trigger(Collider.Box(new(0.2f, 1.4f, LineLength), new(0, 0.5f, LineLength / 2)))
            .Kinematic()
            .With(new multiplyPath())
            .Place(MultiplyModels.Line(LineLength))
            .Shadowless();
        foreach (var (tag, side) in (ReadOnlySpan<(string, float)>)[("good", 1), ("good2", -1)])
        {
            var angle = side * sweep * MathF.PI / 180;
            var at = Pivot + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (LineLength - 3) + Axis.Up * 0.5f;
            stage.Empty(tag, at).Tagged(tag).Trigger(Collider.Sphere(0.3f));
        }
    }

    static Template Ball(Stage stage)
    {
        var node = stage.Empty("ball").Tagged("blue").Trigger(Collider.Sphere(MultiplyModels.BallRadius)).Kinematic();
        node.Place(MultiplyModels.Ball);
        var label = node.WorldLabel("X2", Axis.Up * 0.9f, height: 0.55f);
        label.Outline = Palette.Purple.Darker(0.4f);
        node.Add(new multiplyBall { multiply = 2, text = label });
        return node.AsTemplate();
    }
}
