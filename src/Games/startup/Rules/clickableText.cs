namespace Fairground.Games;

/// <summary>The credits label: a click on one of its four links opens that project's page.</summary>
public sealed class clickableText : Behaviour
{
    /// <summary>What the label says, with one link for each address.</summary>
    public const string Credits = "Made with [raylib](raylib), [Jitter2](jitter), [Roboto](roboto) and [.NET](dotnet)";

    const string first = "https://www.raylib.com";
    const string second = "https://jitterphysics.com";
    const string third = "https://fonts.google.com/specimen/Roboto";
    const string fourth = "https://dotnet.microsoft.com";

    static readonly string[] Addresses = [first, second, third, fourth];

    string url = "";
    Label text;

    protected override void Wake()
    {
        text = Node.Get<Label>();
        text.IsHittable = true;
    }

    protected override void Clicked()
    {
        if (text.LinkAt(Pointer.Position) is not { } id)
            return;
        var index = Array.IndexOf(text.Layout.Links, id);
        url = Addresses.ElementAtOrDefault(index) ?? url;
        Log($"URL clicked: linkInfo[{index}].id={id}   ==>   url={url}");
        Host.OpenAddress(url);
    }
}
