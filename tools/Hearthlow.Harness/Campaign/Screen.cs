namespace Hearthlow.Harness.Campaign;

/// <summary>What a player can see and reach on the screen right now.</summary>
public static class Screen
{
    /// <summary>
    /// The dialog that is drawn on top and takes the taps, if any is shown. That is the last one opened, unless it
    /// opened on a lower layer than one before it.
    /// </summary>
    public static PopupDefinition? TopDialog
    {
        get
        {
            var shown = PopupManager.Instance.PopupIdStack.Select(PopupManager.Instance.GetPopupDefinition).OfType<PopupDefinition>().ToList();
            var pressed = HitTest.Top(Vector2.Zero);
            return shown.LastOrDefault(dialog => pressed is not null && pressed.Node.IsWithin(dialog.Node)) ?? shown.LastOrDefault();
        }
    }

    /// <summary>Whether the target is drawn and a press would reach it.</summary>
    public static bool CanTap(INodeHolder? target) => target is not null && HitTest.PointOn(target) is not null;

    /// <summary>
    /// The buttons under a node that a press would reach, each with the words drawn on it. A panel that holds other
    /// buttons is not one.
    /// </summary>
    public static List<(HitArea Area, string Words)> Buttons(Node root) =>
    [
        .. root.GetAll<HitArea>()
            .Where(area => area.IsRunning && area.Node.IsVisible && HitTest.PointOn(area) is not null)
            .Where(area => !area.Node.GetAll<HitArea>().Any(inner => inner != area && inner.IsRunning && inner.Node.IsVisible))
            .Select(area => (area, string.Join(" ", area.Node.GetAll<Label>()
                .Where(label => label.Node.IsVisible && !string.IsNullOrWhiteSpace(label.Text))
                .Select(label => label.Text)))),
    ];

    /// <summary>Where a pointing hand drawn under the node points, if one is drawn.</summary>
    public static Vector2? HandPoint(Node root) => root.GetAll<Picture>()
        .FirstOrDefault(picture => picture.Node.IsVisible && picture.Sprite?.Name == Art.Icons.Hand.Name)
        ?.Node.Parent?.WorldPosition;

    /// <summary>A restaurant in the town whose lock is not drawn, and that is not a building site.</summary>
    public static bool IsOpen(ButtonUpgrade building) =>
        building.Node.IsVisible
        && !building.Node.GetAll<Picture>().Any(picture => picture.Node.IsVisible && picture.Sprite?.Name == Art.Icons.Lock.Name)
        && !building.Node.GetAll<Label>().Any(label => label.Node.IsVisible && label.Text == Localization.Text("map_text", 7));

    /// <summary>The menu is free, with the restaurant (counted from 0) open in the town.</summary>
    public static bool IsOpenInMenu(int res) =>
        GameScenes.IsMainMenu && PopupManager.Instance.PopupIdStack.Count == 0 && !RunningLesson.IsShowing
        && MapMain.Instance?.Buttons.FirstOrDefault(building => building.Res == res) is { } found && IsOpen(found);

    /// <summary>A line that says what is on the screen, for a player who is stuck.</summary>
    public static string Describe()
    {
        var dialogs = string.Join(", ", PopupManager.Instance.PopupIdStack);
        var root = TopDialog?.Node ?? World.Current.Root;
        var buttons = Buttons(root).Select(button => button.Words.Length > 0 ? $"\"{button.Words}\"" : button.Area.Node.Name)
            .Distinct().Take(24);
        var lesson = RunningLesson.IsShowing
            ? $" A lesson shows, pointing at {RunningLesson.Cue?.ToString() ?? "nothing"}."
            : "";
        return $"scene \"{Scenes.ActiveName}\", dialogs [{dialogs}], time scale {GameTime.Scale}, "
            + $"buttons within reach: {string.Join(", ", buttons)}.{lesson}";
    }
}
