namespace PanneryGame.Prototypes;

/// <summary>The templates that the older framework loads by their resource paths.</summary>
public static class Resources
{
    public const string Screens = "Screens/", Popups = "Popups/", Mask = Popups + "Mask";

    private static readonly Dictionary<string, Template<Node>> Templates = new()
    {
        [Screens + "GamePlay"] = () => new UIGamePlay().Node.Named("GamePlay"),
        [Screens + "UIUpgrade"] = () => new UIUpgrade().Node.Named("UIUpgrade"),
        [Mask] = () => new Shade("#1c0e08a0").Having(new HitArea()).Node.Named("Mask"),
    };

    /// <summary>The template at a path, or null when there is none.</summary>
    public static Template<Node>? Load(string path) => Templates.GetValueOrDefault(path);

    /// <summary>A new copy of the template at a path, or null when there is none.</summary>
    public static Node? Instantiate(string path) => Load(path)?.Invoke();
}
