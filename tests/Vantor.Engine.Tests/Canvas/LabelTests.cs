/*
 * Tests how Label reads size and colour tags, measures text, wraps it and shrinks it to fit. Make
 * builds a label of a given width, wide enough by default for short texts to stay on one line.
 * Expected sizes come from other labels or from Font, not from fixed pixel counts.
 */
namespace Vantor.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// Unknown tags and sizes that are not valid stay visible as text, while a closing tag without
    /// an opening one is hidden.
    /// </summary>
    [Theory]
    [InlineData("<size=70%>LV.</size> <color=#ffc000>4</color>", "LV. 4")]
    [InlineData("</color>a<color=green>b", "ab")]
    [InlineData("1 < 2 <b> <size=big> <size=-5> <", "1 < 2 <b> <size=big> <size=-5> <")]
    public void TagsAreHiddenAndAnythingElseIsShown(string text, string shown) => Assert.Equal(shown, Make(text).PlainText);

    [Fact]
    public void WithoutMarkupANameIsShownAsTyped()
    {
        var label = Make("<size=900%>Ann");
        label.Markup = false;
        Assert.Equal("<size=900%>Ann", label.PlainText);
    }

    /// <summary>
    /// A plain number in a size tag is absolute: 80 doubles the width, so the default font size is
    /// 40.
    /// </summary>
    [Fact]
    public void WidthsFollowTheTypefaceItsKerningAndSizeTags()
    {
        Assert.True(Make("WWW").PreferredWidth > 3f * Make("iii").PreferredWidth);
        Assert.True(Make("AV").PreferredWidth < Make("A").PreferredWidth + Make("V").PreferredWidth - 1f);
        Assert.Equal(Make("Level").PreferredWidth / 2f, Make("<size=50%>Level").PreferredWidth, 0.01f);
        Assert.Equal(Make("Level").PreferredWidth * 2f, Make("<size=80>Level").PreferredWidth, 0.01f);
    }

    /// <summary>
    /// The width is exactly that of "one two", so five words need three lines. A word too long for
    /// a line is broken even without a space.
    /// </summary>
    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one two one two one", 3)]
    [InlineData("one\ntwo", 2)]
    [InlineData("onetwoonetwo", 2)]
    public void WrappingBreaksAtSpacesAndOnlyOtherwiseInsideWords(string text, int lines)
    {
        var label = Make(text, width: Make("one two").PreferredWidth);
        label.Wrap = true;
        Assert.Equal(lines * Font.LineHeight * label.FontSize, label.PreferredHeight, 0.01f);
    }

    /// <summary>
    /// The width stays at 250 while the text changes: first the text shrinks to fit, then it stops
    /// at the minimum of 20 although it overflows, and a short text returns to the full size.
    /// </summary>
    [Fact]
    public void FittingShrinksAsFarAsNeededAndAllowedAndGrowsBack()
    {
        var label = Make("A rather long name", width: 250f);
        label.MinFontSize = 20f;
        Assert.InRange(label.ShownSize.X, 230f, 251f);

        label.Text += " that can never fit";
        Assert.Equal(20f, label.ShownFontSize);

        label.Text = "Bo";
        Assert.Equal(label.FontSize, label.ShownFontSize);
    }

    private static Label Make(string text, float width = 1000f)
    {
        var label = SceneObject.Widget("Label").Add(new Label { Text = text });
        label.RectTransform.Size = new(width, 100f);
        return label;
    }
}
