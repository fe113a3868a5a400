using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>One level on the path: its number, its stars, and its key while that is still to be won.</summary>
public sealed partial class LevelUI(LevelManager path, int pathNumber, int level) : Component
{
    private const float FlightStep = 0.5f;

    private readonly Attention bounce = new(0.3f);

    /// <summary>Where a key sets off across the three columns of the path, relative to the row's middle.</summary>
    public static readonly IReadOnlyList<float> listPosKeyInit = [-207.7f, -43.1f, 123];

    /// <summary>How the flying key comes down on the chest.</summary>
    public Ease keyFlyEase { get; init; } = Ease.InOutCubic;

    /// <summary>False while the node bounces from a tap.</summary>
    public bool isClicked => bounce.IsIdle;

    /// <summary>This node flies its key to the chest in this visit to the menu.</summary>
    public bool levelHadKey { get; private set; }

    /// <summary>The number within the restaurant.</summary>
    public int levelIndex => pathNumber;

    /// <summary>The number within the campaign.</summary>
    public int Level => level;

    public int star { get; private set; }

    public bool ShowsKey => key.Node.Active && Node.Active && Node.Scale != Vector2.Zero;

    public void SelectLevel(int index) => border.Show(index == levelIndex);

    public void OnClickMouseDown()
    {
        if (level <= Player.currentLevel || levelIndex == 1)
        {
            AudioManager.Instance.Sfx_Btn_Click.Play();
            DelegateManager.DlgOnSelectLevel(levelIndex);
            bounce.Pulse(this);
        }
    }

    /// <summary>Shakes the key and flashes the node.</summary>
    public void PointOutKey(Action then) => key.ScaleTo(1.2f, 0.5f).Delayed(0.3f).Eased(Ease.Shake).Then(() =>
    {
        Effect.Show();
        key.ScaleTo(1, 0.1f).Then(() =>
        {
            then();
            Effect.Hide();
        });
    });

    protected override void OnEnable() => DelegateManager.OnSelectLevelCallback += SelectLevel;

    protected override void OnDisable() => DelegateManager.OnSelectLevelCallback -= SelectLevel;

    protected override void OnStart()
    {
        if (MissionOf(level, Stages - 1) is null)
        {
            return;
        }

        TutManagerMenu.Instance?.TutGetKey2(level - 1, this);
        star = StarsAt(level);
        ShowState(level.CompareTo(Player.currentLevel));
        int keyStage = Enumerable.Range(0, Stages).FirstOrDefault(stage => GivesKey(level, stage), -1);

        // A won key never shows again, not even while the preference still names its level (after a win that was
        // left by Home): it would lead the key hunt back to a key that is gone.
        key.Show(level <= Player.currentLevel && star <= keyStage);
        if (WasJustWon())
        {
            Run(FlyKey());
        }

        if (level < Prefs.GetInt(Config.FIX_LEVEL_DEBUG))
        {
            key.Hide();
            EffectGGE.Instance?.SetActiveNoClick(false);
        }

        this.Show(level <= Player.LevelChestLock);
    }

    /// <summary>
    /// Back from a win, the level that gave a key flies it. The very first level is not launched from the path, so the
    /// absent preference stands for it.
    /// </summary>
    private bool WasJustWon() => GameManager.Instance.OnNextLevel && level < Player.currentLevel
        && Prefs.GetInt(KeySave.LevelHadKey, 1) == level;

    private IEnumerator<Wait> FlyKey()
    {
        levelHadKey = path.checkHadKey = true;
        key.Show().Enabled = true;
        Node landing = path.KeyLanding;
        Node flyer = path.KeyFly.At(Node.Position + key.Node.Position).Scaled(0.6f);
        yield return Wait.Seconds(FlightStep);
        Effect.Show();
        yield return Wait.Seconds(FlightStep);

        // A gate more than four levels on lies below the window until the path glides up.
        int levelsToGate = Player.LevelChestLock - LevelOffset - levelIndex;
        key.Hide();
        flyer.Show();
        float glide = path.ScrollPositionHadKey(levelsToGate <= 4 ? 0 : LevelManager.KeyGlide);
        yield return Wait.Seconds(FlightStep);
        flyer.ScaleTo(1, 0.3f);
        flyer.MoveTo(path.WithinWindow(flyer.Position + new Vector2(40)), 0.3f).Eased(Ease.OutCubic);
        yield return Wait.Seconds(FlightStep);

        Effect.Hide();
        yield return Wait.For(LandKey(flyer, landing));
        yield return Wait.For(KeyFlyDone(glide));
    }

    private IEnumerator<Wait> LandKey(Node flyer, Node landing)
    {
        const float FlightTime = 0.8f;
        if (path.ChestOn is not { } gate)
        {
            // A finished restaurant has no gate left; the key only counts towards the total.
            flyer.ScaleTo(0, FlightTime).Eased(Ease.InBack);
            yield return Wait.Seconds(FlightTime);
            flyer.Hide();
            yield break;
        }

        flyer.MoveTo(landing.Position, FlightTime).Eased(keyFlyEase);
        yield return Wait.Seconds(FlightTime);
        flyer.Hide();
        gate.TakeKey();
        yield return Wait.RealSeconds(FlightStep);
        gate.TextKey();
    }

    /// <summary>
    /// Glides the path back as far as the flight took it, and hands the menu back. Where the path's end cut the first
    /// glide short, a full glide back would leave the gate and the next level out of sight.
    /// </summary>
    private IEnumerator<Wait> KeyFlyDone(float glide)
    {
        yield return Wait.Seconds(FlightStep);
        path.ScrollPositionHadKey(-glide);
        path.EndReturnFromWin();
        DisableNoClick();
    }

    /// <summary>
    /// Lets the menu take taps again a moment after the key has landed. The path keeps the time, since the node may be
    /// out of sight by then.
    /// </summary>
    public void DisableNoClick() => path.After(FlightStep, () => EffectGGE.Instance?.SetActiveNoClick(false));
}
