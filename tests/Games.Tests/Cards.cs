namespace Fairground.Games.Tests;

static class Cards
{
    /// <summary>Expects a card to be greyed, and asks its game for the purchase all the same, which should refuse it.</summary>
    public static Play PressGreyed(this Play play, string name)
    {
        var button = play.Wait(0.1f).World.Named(name).Get<Button>();
        Assert.False(button.Interactable, $"{name} should be greyed.");
        button.Click!();
        return play;
    }

    public static Play Press(this Play play, string name, bool isGreyed) =>
        isGreyed ? play.PressGreyed(name) : play.Press(name);
}
