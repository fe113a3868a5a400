namespace PanneryGame;

/// <summary>The title: its intro, and the button that starts the game.</summary>
/// <param name="run">Brings in the run's managers, which the intro waits for.</param>
public sealed partial class UILoading(RunArrival run) : Component
{
    private const float IntroTime = 1.5f;
    private const float PopTime = 0.5f;
    private const float CalmSpeed = 0.5f;

    private readonly SceneProgress progress = new();

    /// <summary>The scene that <see cref="LoadSceneMain"/> leads to.</summary>
    public static string toSceneName { get; set; } = Config.NameSceneMain;

    /// <summary>A first run goes straight into level 1; every later one goes to the main menu.</summary>
    public void ButtonStartGame() => startBounce.ButtonScaleWait(() =>
    {
        if (Prefs.GetInt(Config.INSTALL_FIRST) != 0)
        {
            GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
            return;
        }

        GameManager.Instance.CurrentLevel = 1;

        // No level panel comes before the first level, so its title is set here, for the level's dialogs to show.
        ManagerDataGame.StrLevel = TabInfoLevel.TitleOf(1);
        Prefs.SetInt(KeySave.LevelHadKey, 1);
        RevenueOptimizeManager.Instance.UserClassify(true);
        GameManager.Instance.LoadScene(LOAD_SCENE.GAMEPLAY1);
    });

    /// <summary>Goes to the main menu behind the title's own progress bar, without the loading scene.</summary>
    public void LoadSceneMain()
    {
        ButtonStart.Hide();
        progress.Show().Load(toSceneName, fillTime: 1);
    }

    protected override void OnCreate()
    {
        Name.Scaled(0);
        ButtonStart.Scaled(0);
        Run(PlayIntro());
    }

    private IEnumerator<Wait> PlayIntro()
    {
        // The title's first picture stands still while the managers come in; then its texts can be looked up. The
        // frame after theirs covers the time that they took, so the intro begins after it rather than jump.
        yield return Wait.Until(() => run.IsIn);
        run.Plugins.Show();
        txtStart.Text = Localization.Text("title", 0);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        skeAnimHouse.Play(TitleScenery.Idle);
        introPicture.ScaleTo(1, IntroTime).Eased(Ease.OutCubic);
        yield return Wait.Seconds(IntroTime);
        skeAnimBackground.Play(TitleScenery.Idle);
        skeAnimBoat.Play(TitleScenery.Idle);
        Run(ShowTitle());
        yield return Wait.Seconds(0.2f);
        skeAnimBackground.Speed = skeAnimBoat.Speed = CalmSpeed;
    }

    private IEnumerator<Wait> ShowTitle()
    {
        yield return Wait.Seconds(0.5f);
        Name.ScaleTo(1, PopTime).Eased(Ease.OutBounce)
            .Then(() => ButtonStart.ScaleTo(1, PopTime).Eased(Ease.OutBounce));
    }
}
