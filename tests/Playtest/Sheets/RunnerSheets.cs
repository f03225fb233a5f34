/*
 * Shows the parts of a runner's course one by one, and then a course put together. RunnersSheet
 * and HolesSheet pass meshes to Lay, which scales each to its cell and captions it. CourseSheet
 * does without Lay: it builds one scene around a runner and has the camera follow that runner.
 */
namespace Fairground.Playtest;

/// <summary>What a runner's course is made of.</summary>
public sealed class RunnersSheet : KitSheet
{
    /// <summary>
    /// Members finds the models that need nothing but a colour, and those that need a width or the
    /// like are listed by hand. Should a listed one later become fillable, it would show twice.
    /// </summary>
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            [
                .. Members<Mesh>(typeof(RunnerModels)),
                ("Stretch", RunnerModels.Stretch(7, Palette.Tan, Palette.Grass, Palette.Red)),
                ("FinishLine", RunnerModels.FinishLine(7)),
                ("Gate good", RunnerModels.Gate(3.5f, Gates.Good)),
                ("Gate bad", RunnerModels.Gate(3.5f, Gates.Bad)),
                ("Step", RunnerModels.Step(7, Palette.Teal)),
                .. Enumerable.Range(0, 10).Select(digit => ($"Digit {digit}", Digits.Digit(digit, Palette.Blue))),
            ]
        );
}

/// <summary>The holes that a runner carries about, and what turns inside them.</summary>
public sealed class HolesSheet : KitSheet
{
    protected override void Build(Stage stage) =>
        Lay(
            stage,
            [
                ("Pit", Holes.Pit(0.7f, Palette.Gold)),
                ("Vanes", Holes.Vanes(0.7f)),
                ("Reach", Holes.Reach(0.9f, Palette.White)),
            ]
        );
}

/// <summary>A course as a runner sees it: gates ahead, obstacles, the finish and the stair after it.</summary>
public sealed class CourseSheet : KitSheet
{
    protected override void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        // Distances grow along the course: the runner at 6, gates at 14 and 24, obstacles from 31
        // to 35, the finish at 40. Keep new things between 6 and 40 to have them ahead of the
        // runner and before the line.
        var course = new Course(7, Finish: 40) { RunOut = 30 };
        stage.Course(course, new() { Landmarks = [Buildings.Windmill(), Buildings.Barn()] });
        var runner = stage.Empty("runner", Axis.Forward * 6);
        Vehicles.Tractor(Palette.Red).BuildOn(runner, size: 0.75f);
        stage.Camera.FollowRunner(runner);
        stage.GateRow(course, 14, (Gates.Caption('+', 5), true), (Gates.Caption('-', 3), false));
        stage.GateRow(course, 24, (Gates.Caption('x', 2), true), ("SLOW", false), (Gates.Caption('/', 2), false));
        stage.Place(RunnerModels.Saw, course.At(0, 31));
        stage.Place(RunnerModels.Wall(), course.At(2, 33));
        stage.Place(RunnerModels.Spikes, course.At(1, 35));
        stage.FinishLine(course);
        // The stair begins 5 past the finish, at 45, and each step's caption is made from the step
        // number it is given.
        stage.Stair(course, course.Finish + 5, 5, 5, step => Gates.Caption('x', step), "coin", runner, sight: 60);
    }
}
