namespace PanneryGame.Prototypes;

/// <summary>The older screen switcher. It loads full screens by name and shows the prototype's gameplay when it starts.</summary>
public sealed class ScreenManager : BaseManager
{
    /// <summary>The screen that the switcher shows when its scene starts.</summary>
    public const string FirstScreen = "GamePlay";

    private static ScreenManager? current;

    public static ScreenManager? instance => current is { IsAlive: true } ? current : null;

    /// <summary>The screens made so far, by name. An entry whose screen went with its scene is made again.</summary>
    public static Dictionary<string, Node> PanelList { get; } = [];

    /// <summary>The screen shown last.</summary>
    public Node? CurrentScreen { get; private set; }

    /// <summary>The other screens that were active when the last one was shown.</summary>
    public List<Node> lstHidingScreen { get; } = [];

    /// <summary>Shows a screen by name, making it first if needed, and hands it the parameters, if any.</summary>
    public void ShowScreen(string screenName, object[]? paras = null)
    {
        if (Group is not { } group)
        {
            return;
        }

        if (!PanelList.TryGetValue(screenName, out Node? screen) || !screen.IsAlive)
        {
            if (Resources.Instantiate(Resources.Screens + screenName) is not { } made)
            {
                return;
            }

            PanelList[screenName] = screen = group.Adopt(made.Hide());
        }

        lstHidingScreen.Clear();
        lstHidingScreen.AddRange(group.Children.Where(child => child.Active && !child.Name.Contains(screenName)));

        // The new screen goes to the back, and the last of the others to the front.
        CurrentScreen = screen;
        screen.SiblingIndex = 0;
        if (lstHidingScreen is [.., var last])
        {
            last.SiblingIndex = group.Children.Count - 1;
        }

        screen.Active = true;
        if (screen.Get<BaseScreen>() is { } baseScreen)
        {
            if (paras is { Length: > 0 })
            {
                baseScreen.Init(paras);
            }
            else
            {
                baseScreen.Init();
            }
        }
    }

    public void HideScreen() => CurrentScreen?.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance is not null)
        {
            Destroy();
            return;
        }

        current = this;
    }

    protected override void OnStart()
    {
        if (instance == this)
        {
            ShowScreen(FirstScreen, [1]);
        }
    }
}
