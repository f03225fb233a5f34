namespace Fairground.Playtest;

/// <summary>Guns that stand, hand guns, what they fire and what they fire at.</summary>
public sealed class GunsSheet : KitSheet
{
    protected override void Build(Stage stage) =>
        Lay(stage, [.. Members<Mesh>(typeof(Guns)), ("Held.Pistol", Held.Pistol), ("Held.Rifle", Held.Rifle)]);
}

/// <summary>A muzzle flash, a blast, an explosion and a shot in flight, caught a moment after they start.</summary>
public sealed class BlastsSheet : KitSheet
{
    protected override float Seconds => 0.15f;

    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 3,
            [
                ("MuzzleFlash", Setting(stage, (world, at) => world.MuzzleFlash(at + Axis.Up, 2))),
                ("Blast", Setting(stage, (world, at) => world.Blast(at + Axis.Up, Palette.Wood, 1.5f))),
                ("Explosion", Setting(stage, (world, at) => world.Explosion(at + Axis.Up * 0.5f))),
                ("Shot", Flying(stage)),
            ]
        );

    static Node Setting(Stage stage, Action<World, Vector3> off) => stage.Empty("exhibit").With(new SetsOff(off));

    static Node Flying(Stage stage)
    {
        var shot = stage.Place(Guns.Bullet, Axis.Up).Scaled(4).Turned(90);
        shot.Add(new Shot(speed: 2, range: 10));
        return shot;
    }

    sealed class SetsOff(Action<World, Vector3> off) : Behaviour
    {
        protected override void Start() => off(World, Node.Position);
    }
}
