/*
 * Checks the bullet and the stat gate on an empty stage, away from the scenes they belong to. Gate
 * and Shot build just the parts these need, and Run advances the world tick by tick. A gate needs
 * a first tick before its labels can be read, so each gate test runs one before it checks or acts.
 */
using Fairground.Games.Merge.MergeGuns;
using Fairground.Games.Merge.MergeGunsRun;

namespace Fairground.Games.Tests;

/// <summary>The merge-gun bullet and the stat gate, which other games use too.</summary>
public class MergeGunsSharedTests : OnAnEmptyStage
{
    [Fact]
    public void A_bullet_flies_ahead_for_half_a_second_and_dies_once()
    {
        // Turned by 90 degrees, ahead is along X. After 24 ticks, just under half a second, about
        // 4.8 is covered.
        var bullet = stage.Empty("bullet").Turned(90).Add(new mergegunsBullet { dir = 1 });
        Run(ticks: 24);
        Assert.False(bullet.Node.IsGone);
        Assert.InRange(bullet.Node.X, 4.7f, 4.9f);

        Run(ticks: 2);
        Assert.True(bullet.Node.IsGone);
        // Dying again once gone must do no harm.
        bullet.die();
        Run(ticks: 1);
        Assert.Equal(1, bullet.dir);
    }

    [Fact]
    public void Shots_raise_a_gate_to_a_positive_value_which_turns_it_green_and_pops_its_label_once_at_a_time()
    {
        var gate = Gate(type: 1, value: -1);
        // The shots stand 0.8 apart and move 0.2 a tick, so they arrive four ticks apart.
        var shots = Enumerable.Range(0, 3).Select(i => Shot(new(0, 0, -2 - i * 0.8f))).ToList();
        Run(ticks: 1);
        Assert.Equal("Range", gate.typeText.Text);
        Assert.Equal("-1", gate.valueText.Text);

        for (var i = 0; i < 40; i++)
        {
            shots.ForEach(shot => shot.Z += 0.2f);
            Run(ticks: 1);
            // By now the first shot is at 0.2 and the second at -0.6, so one hit has popped the
            // label.
            if (i == 10)
                Assert.Equal(new Vector3(1.075f), gate.valueText.Node.Scale);
        }

        Assert.All(shots, shot => Assert.False(shot.Active));
        // Three shots raise -1 to 0.5, half a point each.
        Assert.Equal("+0.5", gate.valueText.Text);
        Assert.Same(Green, gate.look.Mesh);
        Assert.Equal(Vector3.One, gate.valueText.Node.Scale);
    }

    [Theory]
    [InlineData(0, 1.25f, "Fire Rate", "+1.2")]
    [InlineData(3, 0, "Sword Chance", "0")]
    [InlineData(7, 2, "scene's own", "+2")]
    public void A_gate_names_its_type_rounds_its_value_to_a_tenth_and_is_green_when_it_is_worth_having(
        int type,
        float value,
        string label,
        string shown
    )
    {
        // 1.25 shows as +1.2, zero has no sign and is not green, and type 7 keeps the label it was
        // given.
        var gate = Gate(type, value);
        Run(ticks: 1);
        Assert.Equal((label, shown), (gate.typeText.Text, gate.valueText.Text));
        Assert.Equal(value > 0, gate.look.Mesh == Green);
    }

    [Fact]
    public void The_x_key_turns_a_gate_green_whatever_its_value()
    {
        var gate = Gate(type: 1, value: -3);
        Run(ticks: 1);
        world.Keys.Feed(Key.X, isDown: true);
        Run(ticks: 1);
        Assert.Same(Green, gate.look.Mesh);
    }

    /// <summary>
    /// Shared by all tests here, so a gate's look can be checked by identity.
    /// </summary>
    static readonly Mesh Green = Model.Of(m => m.Box(Palette.Green, 1, 1, 1));
    static readonly Mesh Red = Model.Of(m => m.Box(Palette.Red, 1, 1, 1));

    mergegunsrunGate Gate(int type, float value)
    {
        var gate = stage.Empty("gate").Tagged("trigger").Trigger(Collider.Box(new(3, 2, 0.4f)));
        return gate.Add(
            new mergegunsrunGate
            {
                type = type,
                value = value,
                isGreen = false,
                greenSprite = Green,
                look = gate.Place(Red).Get<Renderer>(),
                valueText = gate.WorldLabel(""),
                typeText = gate.WorldLabel("scene's own"),
            }
        );
    }

    /// <summary>
    /// Kinematic, so it moves only when a test moves it.
    /// </summary>
    Node Shot(Vector3 at) => stage.Empty("shot", at).Tagged("bluff").Trigger(Collider.Sphere(0.1f)).Kinematic();
}
