/*
 * Checks how text becomes lines, glyphs and pixels: where lines may break, how colour tags are
 * read, how a Typesetter shrinks, wraps and cuts, which face each script gets, and whether the
 * raster holds all the ink. Measuring and cutting tests share the typesetter field, which xUnit
 * builds anew for each case. The font tests build their own Typesetter over a lookup that records
 * the code points it is asked for and finds nothing. The banner test runs the game itself with
 * this typesetter as its measurer.
 */
using Hearthlow.Harness;
using Microsoft.Extensions.Logging.Abstractions;
using PanneryGame;

namespace Hearthlow.Desktop.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Size 30 is the full size that the shrinking tests compare with. The outline and shadow add
    /// ink beyond the letters, which the raster test needs.
    /// </summary>
    private static readonly TextStyle Style =
        new(30, Rgba.White) { Outline = Rgba.Black, OutlineWidth = 3, Shadow = 2 };

    private readonly Typesetter typesetter = new(NullLogger.Instance);

    [Theory]
    [InlineData("serve the hot food", 9, "serve the|hot food")]
    [InlineData("a\n\nb c\n", 9, "a||b c|")]
    [InlineData("an extraordinary dish", 6, "an|extraordinary|dish")]
    [InlineData("all-you-can-eat -50%", 8, "all-you-|can-eat|-50%")]
    [InlineData("料理を出す。「はい」", 5, "料理を出|す。「は|い」")]
    [InlineData("주문한 요리를 서빙", 5, "주문한|요리를|서빙")]
    [InlineData("อาหารให้ลูกค้าแล้ว", 10, "อาหาร|ให้ลูกค้า|แล้ว")]
    [InlineData("ขาย\u200bสเต๊ก\u200bเนื้อ", 8, "ขาย|สเต๊ก|เนื้อ")]
    public void LinesBreakWhereTheirScriptAllows(string text, int limit, string expected)
    {
        // Each character counts as one wide, so the limit is a number of characters. In the
        // Japanese row "料理を出す" would fit in 5, but the next line would then begin with "。", so the
        // break moves back before "す". A word longer than the limit, such as "extraordinary" at 6,
        // stays whole, and the spaces, newlines and zero-width spaces at a break belong to neither
        // line.
        var lines = LineBreaker.Break(text, [.. text.Select(_ => 1f)], limit);

        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void ColourSpansNestAndBadOnesDoNoHarm()
    {
        // Traced: b is red, c yellow, the first closing tag returns d to red, and the second
        // returns to white. The third has nothing left to close and is dropped, the unknown colour
        // vanishes without effect on e, and the unfinished "<f" stays as text.
        var parsed = ColoredText.Parse(
            "a<color=#ff0000>b<color=yellow>c</color>d</color></color><color=nope>e<f", Rgba.White);

        Assert.Equal("abcde<f", parsed.Text);
        // The first five colours belong to "abcde", one for each letter of the text once its tags
        // are gone.
        Assert.Equal<Rgba>(["#ffffff", "#ff0000", "#ffff00", "#ff0000", "#ffffff"], parsed.Colors.Take(5));
    }

    [Fact]
    public void ATextShrinksOnlyAsFarAsItMustAndWrapsFirstIfItMay()
    {
        const string text = "Upgrade your <color=#ff0000>kitchen</color> today";
        var measure = typesetter.Measure(text, Style);
        // At 70 per cent of the width the text cannot stay on one line at full size, while a
        // height of 80 leaves room for two lines.
        var narrow = new Vector2(measure.X * 0.7f, 80);

        // A box of exactly the measured size must neither wrap nor shrink the text, so Measure and
        // Set have to agree without a rounding gap.
        var exact = typesetter.Set(new TextBlock(text, Style with { Wrap = true }, measure));
        var shrunk = typesetter.Set(new TextBlock(text, Style, narrow));
        var wrapped = typesetter.Set(new TextBlock(text, Style with { Wrap = true }, narrow));
        var both = typesetter.Set(new TextBlock(text, Style with { Wrap = true }, new Vector2(150, 50)));

        Assert.Equal(typesetter.Measure("Upgrade your kitchen today", Style), measure);
        Assert.Equal((30, 1), (exact.Size, exact.Lines.Count));
        // The lower bound catches shrinking too far: the text must still fill 95 per cent of the
        // width it was given.
        Assert.InRange(shrunk.Extent.X, narrow.X * 0.95f, narrow.X);
        Assert.Equal((30, 2), (wrapped.Size, wrapped.Lines.Count));
        // This box is too small for wrapping alone, so both means are used, yet the size must stay
        // above half of 30.
        Assert.True(both is { Extent.X: <= 150, InkHeight: <= 50, Size: > 15 });
    }

    [Theory]
    [InlineData("Ana", false)]
    [InlineData("Magnificent Chef of Everything ", true)]
    [InlineData("iiiiiiiiiiiiiiiiiiiiiiii", true)]
    [InlineData("ที่น้ำ ", true)]
    [InlineData("Chef 👩🏽‍🍳 Ngọc Ánh\n", true)]
    public void ANameIsCutAtALetterToFitItsWidthWithAnEllipsisAndShapedOnlyAsFarAsItFits(string part, bool isHuge)
    {
        const float width = 330;
        // The division rounds down, so a huge name has at most 110,000 characters: the 31 of the
        // chef's part are repeated 3,548 times, giving 109,988. At that length, shaping the whole
        // name to find the cut would be very slow.
        var name = isHuge ? string.Concat(Enumerable.Repeat(part, 110_000 / part.Length)) : part;

        var cut = typesetter.Cut(name, Style, width);

        var layout = typesetter.Set(new TextBlock(cut, Style, new Vector2(width, 60)));
        Assert.True(layout.Extent.X <= width, $"\"{cut}\" is {layout.Extent.X} wide.");
        // Setting the cut text in its row may shrink it by 5 per cent at most; more would mean
        // that Cut kept too much.
        Assert.InRange(layout.Size, Style.Size * 0.95f, Style.Size);
        if (!isHuge)
        {
            Assert.Equal(name, cut);
            return;
        }

        var kept = cut[..^TextCut.Ellipsis.Length];
        Assert.EndsWith(TextCut.Ellipsis, cut);
        // The name is compared after OneLine, since a name with line breaks is cut as a single
        // line.
        Assert.StartsWith(kept, TextCut.OneLine(name), StringComparison.Ordinal);
        // ParseCombiningCharacters gives the index at which each text element begins. The cut must
        // fall on one of them, or it would split a letter from its accent or break up the joined
        // emoji of the chef. The indexes come from the raw name, so OneLine must keep the
        // positions of what precedes the cut.
        Assert.Contains(kept.Length, System.Globalization.StringInfo.ParseCombiningCharacters(name));
        Assert.True(typesetter.Measure(cut, Style).X > width * 0.75f, $"\"{cut}\" leaves its row half empty.");
    }

    [Theory]
    [InlineData("jỔẶgƒ")]
    [InlineData("Ẳ\nЩу")]
    public void AccentsOutlineAndShadowStayWithinTheRaster(string text)
    {
        var block = new TextBlock(text, Style, Vector2.Zero);
        var lettering = new Lettering(typesetter.Set(block), greyed: false) { Block = block };

        using var pixels = lettering.Rasterise(PixelSize.For(lettering.Size, 2, Vector2.One));

        var (width, height) = pixels.FramedSize;
        // The pixels lie row after row, so chunks of the frame's width are its rows.
        var rows = pixels.Data.ToArray().Chunk(width).ToList();
        // Some pixel must be fully white, the colour of the letters; an empty raster would
        // otherwise pass the border check below.
        Assert.Contains(rows, row => row.Contains(uint.MaxValue));
        // The first and last row and the first and last column must be fully clear. Ink on the
        // border would mean that an accent, the outline or the shadow had been cut off.
        Assert.All(rows[0].Concat(rows[^1]).Concat(rows.SelectMany(row => new[] { row[0], row[^1] })), pixel =>
            Assert.Equal(0u, pixel));
    }

    [Theory]
    [InlineData("Phở Борщ", false, "Nunito 800")]
    [InlineData("Phở Борщ", true, "Nunito 900")]
    [InlineData("今日の料理、「天ぷら」！", false, "Noto Sans CJK JP 700")]
    [InlineData("今日の料理", true, "Noto Sans CJK JP 900")]
    [InlineData("주문한 요리", false, "Noto Sans CJK KR 700")]
    [InlineData("주문한 요리", true, "Noto Sans CJK KR 900")]
    [InlineData("ร้านสเต๊ก", false, "Noto Sans Thai 800")]
    [InlineData("ร้านสเต๊ก\u200b", true, "Noto Sans Thai 900")]
    public void EachScriptIsSetInTheGamesOwnFaceForItAtTheWeightOfTheText(string text, bool heavy, string face)
    {
        // Collects each code point that the library seeks outside its own faces. It must stay
        // empty, so each script, with its punctuation, is covered by the face named in its row.
        var asked = new List<int>();
        var bare = new Typesetter(new FontLibrary(NullLogger.Instance, codePoint =>
        {
            asked.Add(codePoint);
            return null;
        }));

        // Spaces are taken out so that the script's own characters decide the face, as Distinct
        // must leave exactly one.
        var layout = bare.Set(new TextBlock(text.Replace(" ", ""), Style with { Heavy = heavy }, Vector2.Zero));

        Assert.Equal([face], layout.Glyphs.Select(glyph => glyph.Face.ToString()).Distinct());
        Assert.Empty(asked);
    }

    [Fact]
    public void OnlyWhatNoBundledFaceHasIsLookedForInTheSystemAndAMissingScriptIsReportedOnce()
    {
        var terminal = new StringWriter();
        var asked = new HashSet<int>();
        // A FileLog without a path writes to the terminal, where the test can count the lines.
        var bare = new Typesetter(new FontLibrary(new FileLog(null, terminal), codePoint =>
        {
            asked.Add(codePoint);
            return null;
        }));

        bare.Measure("Phở Борщ Öl\nอาหาร\u200b مرحبا", Style);
        bare.Measure("ลูกค้า 요리 料理 ქართ", Style);

        // The set must match exactly: the Arabic and Georgian letters are sought, while the Latin,
        // Cyrillic, Thai, Korean and Chinese ones and the zero-width space are not.
        Assert.Equal("مرحباქართ".Select(character => (int)character).ToHashSet(), asked);
        // One inspector means exactly one line. It names U+0645, the first letter of the Arabic
        // word, and the other missing letters, in either call, add no line.
        Assert.Collection(
            terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => Assert.Matches("U\\+0645.*fonts-noto-core", line));
    }

    /// <summary>
    /// A banner's title that would have to shrink to half its size on one line takes two lines: the Russian bundles'
    /// names stood at about half the height of the other languages'.
    /// </summary>
    [Fact]
    public void ABannersLongTitleTakesTwoLinesBeforeItShrinksFar()
    {
        var game = new GameHarness(
            new GameOptions { Open = "PopupShop/Bundles" },
            new WorldSetup { Seed = 1, Language = "ru", TextMeasurer = typesetter });
        // Text takes no language, so the names are read after the harness has set up the game in
        // Russian.
        string[] names = [.. Enumerable.Range(0, 5).Select(column => Localization.Text("name_shop_bundle", column))];

        List<TextLayout> titles = [.. Scenes.FindAll<Label>()
            .Where(label => names.Contains(label.Text))
            .Select(label => typesetter.Set(new TextBlock(label.Text, label.Style, label.Node.Size)))];

        // Assert.All passes on an empty list, so without this a renamed label or scene would make
        // the test pass while checking nothing.
        Assert.NotEmpty(titles);
        Assert.All(titles, title => Assert.InRange(title.Size / title.Style.Size, 0.7f, 1f));
        // The sizes alone do not prove wrapping; at least one title has to be long enough to take
        // its second line.
        Assert.Contains(titles, title => title.Lines.Count == 2);
    }
}
