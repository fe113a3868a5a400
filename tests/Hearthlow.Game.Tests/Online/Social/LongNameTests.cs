/*
 * Gives the signed-in player a friend whose name is 110,000 characters long, and checks that a
 * short cut of it is drawn wherever it appears. The constructor puts the friend's account, level
 * and pending request in the cloud before signing in. The one test then walks the friends dialog
 * from tab to tab, through the request screen and on to the gifts. The measuring tape handed to
 * the driver wraps the game's own measurer, so at the end the test can tell whether the whole name
 * was ever measured.
 */
namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>A friend whose name, from another copy's file, is far longer than any row.</summary>
public sealed class LongNameTests
{
    private const string Longest = "100000000000009";

    /// <summary>
    /// The phrase is 31 characters, so 4000 of them make 124,000, enough for the cut at 110,000.
    /// </summary>
    private static readonly string HugeName =
        string.Concat(Enumerable.Repeat("Magnificent Chef of Everything ", 4000))[..110_000];

    private readonly MeasuringTape tape = new(new WorldSetup().TextMeasurer);
    private readonly SocialDriver player;

    public LongNameTests()
    {
        player = SocialDriver.InMenu(level: 20, measurer: tape);
        GameServices.CloudFile.AddAccount(HugeName, Longest, "uid-longest", "face-3");
        GameServices.CloudFile.SetNode($"UserLevel/Users/{Longest}", "\"7\"");
        GameServices.CloudFile.AddRequest(Longest, SampleCloud.Mia, MESSAGEPARAM.SEND_ENERGY, "1_7", HugeName);
        player.SignInAs(SampleCloud.Mia);
        // Without this link the social button leads a signed-in player to the login confirmation
        // and not to the friends dialog.
        Authentication.Instance.SetFbConfirm(1);
    }

    [Fact]
    public void A_huge_name_is_cut_to_its_row_on_every_tab_and_in_the_request_screen_and_never_measured_whole()
    {
        var dialog = player.OpenFriends();
        AssertCutInRow(dialog.ShownFriends.Single(row => row.userID == Longest).NameText, row: FriendRows.Width);

        player.Game.Tap(dialog.askToggle);
        var asked = dialog.ShownFriends.Single(row => row.userID == Longest);
        AssertCutInRow(asked.NameText, row: FriendRows.Width);

        player.Game.Tap(asked.toggle);
        player.Game.Tap(dialog.askBtn);
        player.Game.Advance(0.5f);
        var to = Assert.Single(player.Game.Texts, text => text.StartsWith("To: Magnificent", StringComparison.Ordinal));
        Assert.EndsWith(TextCut.Ellipsis, to);
        Assert.True(to.Length < 200, $"The request screen shows {to.Length} characters.");
        player.Game.Tap(player.Game.Find<RequestSheet>().CancelButton);
        player.Game.Advance(2);

        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        var gift = dialog.ShownRequests.Single(row => row.userID == Longest);
        // Only a drawn row can be checked, and the sample cloud holds other requests to Mia that
        // may push this one out of view.
        dialog.Node.GetAll<ScrollView>().Single().ScrollTo(gift);
        player.Game.Advance(0.2f);
        AssertCutInRow(gift.NameText, row: FriendRows.Width);

        Assert.True(tape.Longest < 1000, $"A text of {tape.Longest} characters was measured.");
    }

    /// <summary>
    /// The name is drawn once, as its start and an ellipsis, and its ink ends before the level pill that follows it,
    /// within the card.
    /// </summary>
    private void AssertCutInRow(Label name, float row)
    {
        var list = player.Game.World.Draw();
        var drawn = Enumerable.Range(0, list.Count).Select(index => list[index])
            .Where(item => item.Text?.Text.StartsWith("Magnificent", StringComparison.Ordinal) == true)
            .ToList();
        var item = Assert.Single(drawn);
        var text = item.Text!;
        Assert.EndsWith(TextCut.Ellipsis, text.Text);
        // Dropping the last character takes off the ellipsis, which must therefore stay one
        // character long: "Magnificent Chef …" becomes "Magnificent Chef", a true start of the
        // name.
        Assert.StartsWith(text.Text[..^1].TrimEnd(), HugeName, StringComparison.Ordinal);

        var ink = tape.Measure(text.Text, text.Style).X;
        // The ink is measured in the label's own units, so its end is carried into world units
        // before it is compared with the pill.
        var inkEnd = Vector2.Transform(new Vector2(item.Box.Left + ink, item.Box.Center.Y), item.Transform).X;
        var pill = name.Node.Parent!.Children.First(sibling => sibling.Children.Contains(RowLevel(name)));
        Assert.True(ink <= text.Box.X, $"The name is {ink} wide in a box of {text.Box.X}.");
        Assert.True(inkEnd <= pill.WorldBox.Left, $"The name ends at {inkEnd}, past the level pill at {pill.WorldBox.Left}.");
        Assert.True(name.Node.Parent.WorldBox.Width <= row + 1);
    }

    private static Node RowLevel(Label name) => name.Node.Parent!.GetAll<Label>()
        .Single(label => label.Text.StartsWith("LEVEL", StringComparison.OrdinalIgnoreCase)).Node;

    /// <summary>Measures as the game's own measurer does, and notes the longest text that it was asked to measure.</summary>
    private sealed class MeasuringTape(ITextMeasurer inner) : ITextMeasurer
    {
        public int Longest { get; private set; }

        public Vector2 Measure(string text, TextStyle style)
        {
            Longest = Math.Max(Longest, text.Length);
            return inner.Measure(text, style);
        }

        /// <summary>
        /// Does not touch Longest: a whole name may be passed here, and only calls to Measure
        /// count.
        /// </summary>
        public string Cut(string text, TextStyle style, float width) => inner.Cut(text, style, width);
    }
}
