namespace PanneryGame;

/// <summary>The frame of a dialog and the colour of its ribbon.</summary>
public sealed record DialogTheme(Sprite Panel, Hue Ribbon)
{
    public static DialogTheme Regular { get; } = new(Art.Panels.Dialog, Hue.Red);

    public static DialogTheme Halloween { get; } = new(Art.Panels.DialogHalloween, Hue.Orange);

    public static DialogTheme Christmas { get; } = new(Art.Panels.DialogChristmas, Hue.Green);

    /// <summary>The regular frame under a ribbon of another colour.</summary>
    public static DialogTheme Of(Hue ribbon) => Regular with { Ribbon = ribbon };
}
