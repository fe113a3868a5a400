namespace PanneryGame.UI;

/// <summary>
/// Asks whether the player really wants to leave. While progress cannot be saved it asks instead whether to try the
/// save again or to leave and lose what it names.
/// </summary>
[Dialog(PopupManager.labels.PopupQuitGame, DialogLayer.Quit)]
public sealed partial class PopupQuitGame : PopupDefinition
{
    private DialogFrame imgBg = null!;

    /// <summary>What leaving now would lose, as shown; null while the plain question shows.</summary>
    public UnsavedProgress? Unsaved { get; private set; }

    public override void OnActive()
    {
        base.OnActive();
        var isHalloween = ManagerDataGame.CurrentMode == PLAYMODE.HalloweenMode;
        imgBg.Themed(isHalloween ? DialogTheme.Halloween : DialogTheme.Regular);
        Face(UnsavedProgress.Now());
    }

    public void OnClickYes() => Device.Quit();

    public void OnClickNo() => Close();

    /// <summary>Tries the save again; the game then ends, or this asks again.</summary>
    public void OnClickRetry() => Device.Quit();

    public void OnClickQuitAnyway() => Device.QuitLosingUnsaved();

    /// <summary>A quit was held back while this shows: it now names what is lost, or says that trying again failed.</summary>
    internal void HeldBack()
    {
        if (Unsaved is not null)
        {
            Toast.Instance.ShowText(UnsavedText(8));
        }

        Face(UnsavedProgress.Now());
    }

    protected override void OnUpdate()
    {
        // The game retries by itself; once it has saved, leaving loses nothing.
        if (Unsaved is not null && !World.Current.Preferences.HoldsUnsaved)
        {
            Face(null);
        }
    }

    private void Face(UnsavedProgress? unsaved)
    {
        Unsaved = unsaved;
        plain.Active = unsaved is null;
        unsavedFace.Active = unsaved is not null;
        title.Text = unsaved is null ? Text(0) : UnsavedText(0);
        if (unsaved is not null)
        {
            losses.Text = Describe(unsaved);
        }
    }

    /// <summary>The time since when progress is not saved, then each loss that can be named on a line of its own.</summary>
    private static string Describe(UnsavedProgress unsaved)
    {
        var lines = new List<string> { Format(UnsavedText(1), unsaved.Since.ToString("HH:mm", Invariant)) };
        if (unsaved.LevelsWon is [var first, .., var last] levels)
        {
            lines.Add(Format(UnsavedText(2), levels.Count == 2 ? $"{first}, {last}" : $"{first}\u2013{last}"));
        }
        else if (unsaved.LevelsWon is [var only])
        {
            lines.Add(Format(UnsavedText(2), $"{only}"));
        }

        if (unsaved.UpgradesBought > 0)
        {
            lines.Add(Format(UnsavedText(3), $"{unsaved.UpgradesBought}"));
        }

        if (unsaved.GemsGained > 0)
        {
            lines.Add(Format(UnsavedText(4), $"+{unsaved.GemsGained}"));
        }

        // With nothing named, the opening line is a sentence of its own rather than the head of a list.
        if (lines.Count == 1)
        {
            lines[0] = Format(UnsavedText(9), unsaved.Since.ToString("HH:mm", Invariant));
        }

        lines.Add("");
        lines.Add(UnsavedText(5));
        return string.Join("\n", lines);
    }

    private static System.Globalization.CultureInfo Invariant => System.Globalization.CultureInfo.InvariantCulture;

    private static string Format(string text, string value) => string.Format(Invariant, text, value);

    private static string Text(int column) => Localization.Text("popup_quit_game", column);

    private static string UnsavedText(int column) => Localization.Text("popup_quit_unsaved", column);
}
