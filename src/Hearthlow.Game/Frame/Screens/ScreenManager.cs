namespace PanneryGame.UI;

/// <summary>Shows one full screen of the main menu at a time. The menu's scene brings a copy at every visit.</summary>
public sealed class ScreenManager : Singleton<ScreenManager>
{
    public const string ParentTag = "ScreenParent";
    public const string LoadingScreentTag = "LoadingScreen";

    /// <summary>The longest time that a screen waits to be marked complete before it shows anyway.</summary>
    public const float TimeWait = 2;

    private readonly List<ScreenDefinition> screensList = [];
    private Node? parentTransform;
    private ScreenDefinition? currentScreen;

    /// <summary>The ids of the screens.</summary>
    public enum labels
    {
        None = -1,
        ScreenMainMenu,
        ScreenUpgrade,
        ScreenSpin,
        ScreenSelectSeason,
    }

    public static IReadOnlyDictionary<labels, Type> Templates { get; } =
        TemplateIndex.Of((ScreenAttribute screen) => screen.Id);

    /// <summary>The screen shown whenever the main menu's scene loads.</summary>
    public labels FirstScreen { get; init; } = labels.ScreenMainMenu;

    public Node? LoadingScreen { get; private set; }

    /// <summary>Starts to open a screen, which shows once it is marked complete.</summary>
    /// <param name="isHeroCanvas">Has no effect.</param>
    public void SetScreen(labels screenId, bool isHeroCanvas = false) =>
        (GetScreenDefinition(screenId) ?? Create(screenId))?.OnActive();

    /// <summary>The whole of the usual opening: <see cref="SetScreen"/> and marking the screen complete.</summary>
    public ScreenDefinition? Open(labels screenId)
    {
        SetScreen(screenId);
        var screen = GetScreenDefinition(screenId);
        screen?.IsCompleted = true;
        return screen;
    }

    public ScreenDefinition? GetScreenDefinition(labels id) =>
        screensList.Find(screen => screen.ID == id && screen.IsAlive);

    /// <summary>A screen reports that it has shown, which closes the one before it.</summary>
    public void SwitchScreen(ScreenDefinition screen)
    {
        if (currentScreen is { IsAlive: true } && currentScreen != screen)
        {
            currentScreen.OnDeactive();
        }

        currentScreen = screen;
    }

    protected override void OnAwake()
    {
        parentTransform = Scenes.FindTagged(ParentTag);
        LoadingScreen = Scenes.FindTagged(LoadingScreentTag);
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    private ScreenDefinition? Create(labels id)
    {
        if (!Templates.TryGetValue(id, out var template) || parentTransform is not { IsAlive: true })
        {
            return null;
        }

        var screen = (ScreenDefinition)Activator.CreateInstance(template)!;
        screensList.Add(screen);
        return parentTransform.Adopt(screen.Sized(Design.Size));
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene != Config.NameSceneMain)
        {
            return;
        }

        parentTransform?.DestroyChildren();
        if (FirstScreen != labels.None)
        {
            screensList.Clear();
            Open(FirstScreen)?.StartUp();
        }
    }
}
