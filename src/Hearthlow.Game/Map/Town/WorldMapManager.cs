namespace PanneryGame;

/// <summary>The background of the main menu: the town of the player's land, and over it the Christmas map.</summary>
public sealed class WorldMapManager : Component
{
    private const float FadeTime = 0.5f;

    public static WorldMapManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The town of the player's land. Choosing another land reloads the menu.</summary>
    public MapMain Town { get; } = new(MapProgress.Player.Land == 1 ? TownPlan.Town1 : TownPlan.Town2);

    public Node MapNoel { get; } = new Node("MapNoel").Sorted(Layer.Default, 1).Faded(0).Hide();

    /// <summary>Shows or hides the Christmas map.</summary>
    public void SetMap(bool state)
    {
        MapNoel.Show(state).FadeTo(state ? 1 : 0, FadeTime);
        ScreenMainMenu.Instance?.SetStatusListObj(!state);
    }

    protected override void Build() => this.With(Town, MapNoel.With(new LevelManagerNoel()));

    protected override void OnCreate() => Instance = this;
}
