using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Fairground.Playtest;

// Spending, as a player sees it: the price on the tag, and the money counter falling by it.
public sealed partial class Play
{
    /// <summary>A price as tags show it: "$135", "$ 7.5", or inside a caption, "Order 9 Wrecks for $135".</summary>
    static readonly Regex PriceText = new(@"\$\s?(\d+(?:\.\d+)?)", RegexOptions.CultureInvariant);

    /// <summary>
    /// Presses a button that sells something, and checks that the money fell by the price that the button showed.
    /// The price is the first "$" amount on the button, or on <paramref name="tag"/> if the price stands beside it.
    /// </summary>
    public Play Buy(Button button, Func<float> money, Label? tag = null)
    {
        Wait(() => CanPress(button), ButtonPatience, $"the button {button.Node} to be shown, enabled and uncovered");
        var price = PriceOn(tag, button.Node, $"the button {button.Node}");
        return Pays(price, button, money);
    }

    /// <inheritdoc cref="Buy(Button, Func{float}, Label?)"/>
    public Play Buy(string name, Func<float> money, Label? tag = null)
    {
        Wait(() => Named() != null, ButtonPatience, $"a button \"{name}\" that is shown, enabled and uncovered");
        return Buy(Named()!, money, tag);

        Button? Named() => All<Button>().FirstOrDefault(button => button.Node.Name == name && CanPress(button));
    }

    /// <summary>
    /// Does what buys something that a tag offers, such as walking onto a pad that is paid off bit by bit, and checks
    /// that the money fell by the tag's price once <paramref name="bought"/> holds. Money that comes in meanwhile is
    /// seen as a rise of the money from one tick to the next; a payment in the same tick hides within such a rise, so
    /// each rise leaves room for one tick's payment.
    /// </summary>
    public Play BuyAt(
        Label tag,
        Func<float> money,
        Action act,
        Func<bool> bought,
        [CallerArgumentExpression(nameof(bought))] string what = ""
    )
    {
        var price = PriceOn(tag, tag.Node, $"the tag {tag.Node}");
        var before = money();
        var (last, came, steepest, rises) = (before, 0f, 0f, 0);
        var ticked = Ticked;
        Ticked = took =>
        {
            ticked?.Invoke(took);
            var change = money() - last;
            last += change;
            if (change > 0)
                (came, rises) = (came + change, rises + 1);
            else
                steepest = MathF.Max(steepest, -change);
        };
        try
        {
            act();
            Wait(bought, what: what);
        }
        finally
        {
            Ticked = ticked;
        }
        var paid = before - money() + came;
        return Expect(
            MathF.Abs(paid - price) <= rises * steepest + Tolerance(price),
            $"the money to fall by the ${price.Text()} on {tag.Node} once {what.Replace("() => ", "")}, "
                + $"but it fell by {paid.Text()} besides what came in"
        );
    }

    /// <summary>The price on a tag, on an upgrade card's tag, or on the first label below a node that shows one.</summary>
    public float PriceOn(Label? tag, Node node, string where)
    {
        tag ??= node.Find<UpgradeCard>()?.Price;
        foreach (var label in tag is null ? node.AllBelow<Label>().Where(label => label.Node.IsShown) : [tag])
            if (PriceText.Match(label.Text) is { Success: true } match)
                return float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        throw Failure($"expected a price on {where}");
    }

    /// <summary>
    /// Buys with one click, and measures what the click itself took: money that comes in by itself during the same
    /// tick, such as a fare, would blur it. The interface tells when the button's own call begins and ends.
    /// </summary>
    Play Pays(float price, Button button, Func<float> money)
    {
        var (call, before) = (button.Click ?? button.Press, 0f);
        float? fell = null;
        var acting = World.Interface.Acting;
        World.Interface.Acting = (running, isBefore) =>
        {
            acting?.Invoke(running, isBefore);
            if (running != call)
                return;
            if (isBefore)
                before = money();
            else
                fell = before - money();
        };
        try
        {
            Press(button);
        }
        finally
        {
            World.Interface.Acting = acting;
        }
        return Expect(
            fell is { } spent && MathF.Abs(spent - price) <= Tolerance(price),
            $"the money to fall by the ${price.Text()} shown on {button.Node}, but it fell by {fell?.Text() ?? "nothing"}"
        );
    }

    static float Tolerance(float price) => MathF.Max(0.01f, price * 1e-5f);
}
