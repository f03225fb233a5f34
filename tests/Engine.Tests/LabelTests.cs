/*
 * Checks font measures and how a Label lays out its text: alignment, wrapping, shrinking, caching
 * and links. Most tests build a bare label and read its Layout, whose letters carry their origins;
 * the link test needs a node on a canvas, as it looks links up by position.
 */
namespace Fairground.Engine.Tests;

public class LabelTests
{
    [Fact]
    public void TheFontIsMeasured()
    {
        Assert.InRange(Lettering.CapitalHeight, 0.65f, 0.75f);
        // Advances are fractions of the font size, as the capital height is.
        Assert.InRange(Lettering.Advance('i'), 0.2f, Lettering.Advance('W') / 2);
        Assert.All("$+×é€ğ", letter => Assert.True(Lettering.Has(letter)));
        Assert.False(Lettering.Has('語'));
    }

    [Theory]
    [InlineData(Alignment.Left, 0, 0, 0)]
    [InlineData(Alignment.Centre, 0, 0, 0.5f)]
    [InlineData(Alignment.Right, 0, 0, 1)]
    [InlineData(Alignment.Left, 400, -200, 0)]
    [InlineData(Alignment.Right, 400, 200, 1)]
    public void ALineIsAlignedWithItsCapitalsCentred(Alignment alignment, float room, float anchor, float share)
    {
        var layout = new Label
        {
            Text = "GO ON",
            Alignment = alignment,
            Size = new(room, 0),
        }.Layout;
        // The anchor is the box's left edge, centre or right edge, so a room of 400 puts it at
        // -200 or 200. Share is the part of the line's width lying left of it.
        Assert.Equal(anchor - layout.Extent.X * share, layout.Letters[0].Origin.X, 0.01f);
        // Half the font size of 48 is 24, so the baseline lies half a capital's height below the
        // centre.
        Assert.Equal(-Lettering.CapitalHeight * 24, layout.Letters[0].Origin.Y, 0.01f);
    }

    [Theory]
    [InlineData("one\ntwo", 0, 0, 2, false)]
    [InlineData("one two three four", 240, 200, 2, false)]
    [InlineData("one two three four", 240, 50, 1, true)]
    [InlineData("unbreakable", 100, 200, 1, true)]
    [InlineData("", 100, 60, 0, false)]
    public void TextWrapsAndThenShrinksToFit(string text, float width, float height, int lines, bool shrinks)
    {
        var layout = new Label { Text = text, Size = new(width, height) }.Layout;
        // Letters on one line share a Y, so distinct values count the lines.
        Assert.Equal(lines, layout.Letters.DistinctBy(letter => letter.Origin.Y).Count());
        Assert.Equal(shrinks, layout.FontSize < 48);
        // A width of 0 sets no limit, so such text neither wraps nor shrinks.
        Assert.True(width == 0 || (layout.Extent.X <= width && layout.Extent.Y <= height));
    }

    [Fact]
    public void TheLayoutIsKeptUntilSomethingChanges()
    {
        var label = new Label { Text = "12" };
        var first = label.Layout;
        // Equal text built at run time must not cause a new layout, so texts are compared by
        // content.
        label.Text = 12.ToString();
        Assert.Same(first, label.Layout);
        label.FontSize = 20;
        Assert.Equal(20, label.Layout.FontSize);
    }

    [Fact]
    public void LinksLoseTheirMarksAndAreFoundWhereTheyAreSeen()
    {
        var world = new TestWorld().World;
        var label = world.NewNode("credits", world.Canvas).Add(new Label { Text = "[A](first) or\n[BB](second)" });
        (label.Node.Position, label.Node.Scale) = (new(100, -300, 0), new(2));
        var letters = label.Layout.Letters;
        Assert.Equal("A orBB", string.Concat(letters.Select(letter => letter.Letter)));
        // Each point lies 4 units right of and above a letter's origin, then is scaled by 2 and
        // moved to the label's place. The unlinked " or" gives three nulls.
        Assert.Equal(
            ["first", null, null, null, "second", "second"],
            letters.Select(letter => label.LinkAt(new Vector2(100, -300) + (letter.Origin + new Vector2(4)) * 2))
        );
    }
}
