/*
 * Checks ErrorBox.Fit, which makes an error message fit a box of limited lines and columns. A
 * message that fits comes back unchanged; a longer one is wrapped, cut with an ellipsis and
 * followed by an empty line and a note on where the whole text is. Columns and Squeezed let the
 * tests compare widths and wording wherever the breaks fall.
 */
using System.Text;

namespace Hearthlow.Desktop.Tests;

public sealed class ErrorBoxTests
{
    private const string WhereWhole = "The whole message went to the terminal and to /home/player/.local/share/Hearthlow/hearthlow.log.";

    private static readonly string Names = "There is nothing called \"nosuch\" to open. Try: "
        + string.Join(", ", Enumerable.Range(0, 400).Select(i => $"Showcase{i}/Part{i % 7}")) + ".";

    [Theory]
    [InlineData("Another copy of the game is already using the save in /tmp/data.")]
    [InlineData("The data folder /tmp/d cannot be used:\nAccess to the path is denied.")]
    public void A_message_that_fits_is_shown_as_it_is(string message)
    {
        Assert.Equal(message, ErrorBox.Fit(message, WhereWhole));
    }

    [Theory]
    [InlineData("names")]
    [InlineData("path")]
    [InlineData("wide")]
    [InlineData("lines")]
    public void A_long_message_is_wrapped_and_cut_to_a_box_that_fits_the_screen_and_says_where_the_rest_is(string kind)
    {
        // Each kind strains a different rule: many short words, one path with no space to break
        // at, letters two columns wide, and more line breaks than the box has lines.
        var message = kind switch
        {
            "names" => Names,
            "path" => "The game's settings cannot be read: /" + string.Concat(Enumerable.Repeat("very-long-folder-name/", 300)),
            "wide" => "設定を読めません：" + new string('料', 3000),
            _ => string.Join('\n', Enumerable.Range(0, 200).Select(i => $"line {i}")),
        };

        var lines = ErrorBox.Fit(message, WhereWhole).Split('\n');

        Assert.InRange(lines.Length, 2, ErrorBox.Lines);
        Assert.All(lines, line => Assert.InRange(Columns(line), 0, ErrorBox.Columns));
        // The first empty line parts the message from the note. The note may itself be wrapped, so
        // its lines are joined with spaces before comparing.
        Assert.Equal(WhereWhole, string.Join(' ', lines.SkipWhile(line => line.Length > 0).Skip(1)));
        var shown = lines.TakeWhile(line => line.Length > 0).ToList();
        Assert.EndsWith(ErrorBox.Ellipsis, shown[^1]);
        // Wrapping turns spaces into line breaks and may break inside a word, so both sides lose
        // their spaces and breaks before the shown part is checked as a true beginning of the
        // message.
        Assert.StartsWith(
            Squeezed(string.Concat(shown)[..^ErrorBox.Ellipsis.Length]), Squeezed(message), StringComparison.Ordinal);
        // Guards against cutting nearly everything: of the 3,009 wide characters more than 75 must
        // be shown.
        Assert.True(string.Concat(shown).Length > message.Length / 40, "The box leaves out more than it must.");
    }

    [Fact]
    public void Words_are_broken_only_where_a_line_cannot_hold_them()
    {
        var lines = ErrorBox.Fit(Names[..1500], WhereWhole).Split('\n');

        Assert.True(lines.Length > 1500 / ErrorBox.Columns);
        // Each line but the last must fill more than two thirds of the width, so words are not
        // pushed to the next line too early.
        Assert.All(lines.SkipLast(1), line => Assert.True(line.Length + line.Length / 2 > ErrorBox.Columns, $"\"{line}\" is short."));
        // A line starting with a comma or full stop would show a break between a name and its
        // punctuation.
        Assert.All(lines.Skip(1), line => Assert.DoesNotMatch("^[,.]", line));
        // Joining with spaces restores the text exactly, so breaks replaced spaces and nothing was
        // cut.
        Assert.Equal(Names[..1500], string.Join(' ', lines));
    }

    /// <summary>East Asian letters take two columns.</summary>
    private static int Columns(string line) => line.EnumerateRunes().Sum(letter => letter.Value >= 0x2E80 ? 2 : 1);

    private static string Squeezed(string text) =>
        new StringBuilder(text).Replace(" ", "").Replace("\n", "").ToString();
}
