using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>
/// A level on a seasonal path. The current level opens its dialog; a passed one says that it cannot be played again;
/// a locked one takes no notice of taps.
/// </summary>
public abstract class SeasonLevelNode(SeasonEvent season, int levelIndex) : Component
{
    private readonly Attention bounce = new(0.3f);

    /// <summary>The level on its path, from 1.</summary>
    public int levelIndex { get; set; } = levelIndex;

    public Label levelIndexText { get; } = Kit.Number(size: 32);

    /// <summary>The node's face, which shows its state, and takes its taps.</summary>
    public Picture LevelClick { get; } = Kit.Picture(null);

    /// <summary>Seasonal levels have no stars.</summary>
    public int star { get; private set; }

    public SeasonEvent Season => season;

    public void OnClickMouseDown()
    {
        int path = season.PathLevel;
        if (path < levelIndex)
        {
            return;
        }

        if (path == levelIndex)
        {
            PopupManager.Instance.Open(Dialogs.PopupLevel, levelIndex);
        }
        else
        {
            PopupManager.Instance.Open(Dialogs.PopupNotify, Localization.Text("text_halloween", 2));
        }

        AudioManager.Instance.Sfx_Btn_Click.Play();
        bounce.Pulse(this);
    }

    /// <summary>Forgets a key that a regular level was flying, for a template that binds it.</summary>
    public void DelayPopupLevel()
    {
        Prefs.SetInt(KeySave.LevelHadKey, 0);
        GameManager.Instance.OnNextLevel = false;
    }

    /// <summary>Shows the node's state as the path stands now.</summary>
    public void Refresh()
    {
        star = 0;
        int path = season.PathLevel;
        int state = levelIndex.CompareTo(path);
        levelIndexText.Text = levelIndex is >= 1 and <= SeasonEvent.Levels ? $"{levelIndex}" : "";
        LevelClick.Sprite = FaceOf(state);
        UI.PathNumber.Outline(levelIndexText, isOpen: state <= 0);
        ShowMarker(state == 0);
    }

    /// <param name="state">Below 0 for a passed level, 0 for the current one, above 0 for a locked one.</param>
    protected abstract Sprite FaceOf(int state);

    protected virtual void ShowMarker(bool isCurrent)
    {
    }

    protected override void Build() => this.With(
        LevelClick.Having(new UIButton(OnClickMouseDown) { Clicks = false }),
        levelIndexText.At(0, 4));

    protected override void OnStart() => Run(ShowWhenRowsHaveLoaded());

    /// <summary>The season's rows come with the mode; a node beyond them keeps its first look.</summary>
    private IEnumerator<Wait> ShowWhenRowsHaveLoaded()
    {
        yield return Wait.Until(static () => ManagerDataGame.Instance.LevelInGameSaveEvents.Count > 0);
        if (ManagerDataGame.Instance.LevelInGameSaveEvents.Count >= levelIndex)
        {
            Refresh();
        }
    }
}

/// <summary>A level of the Halloween path: a pumpkin, with a lantern over the one to play.</summary>
public sealed class LevelUIHW(int levelIndex) : SeasonLevelNode(SeasonEvent.Halloween, levelIndex)
{
    private static readonly Clip Sway = new Clip("sway", 1.6f).MoveY("", (0, 0), (0.8f, 8), (1.6f, 0));

    /// <summary>The stretch of the path under the node; its first child marks the current level.</summary>
    public Node Line { get; } = new("Line");

    protected override Sprite FaceOf(int state)
    {
        SpriteAssetHolder sprites = ManagerDataGame.Instance.assetHolder;
        return state < 0 ? sprites.LevelPassedHWBig : state == 0 ? sprites.LevelCurrentHWBig : sprites.LevelLockHWBig;
    }

    protected override void ShowMarker(bool isCurrent) => Line.Children[0].Show(isCurrent);

    protected override void Build()
    {
        this.With(Line.With(Kit.Group(
            Kit.Glow(190, "#ffb347"),
            Kit.Icon(Art.Glyphs.ArrowDown, 46).At(0, 86).Having(new Animator(Sway) { Idle = Sway.Name }))
            .Hide()));
        base.Build();
        LevelClick.Sprite = FaceOf(1);
        LevelClick.FitIn(104, 104);
    }
}

/// <summary>A level of the Christmas path: a bauble under a cap of snow.</summary>
public sealed class LevelUINoel() : SeasonLevelNode(SeasonEvent.Christmas, 0)
{
    protected override Sprite FaceOf(int state)
    {
        SpriteAssetHolder sprites = ManagerDataGame.Instance.assetHolder;
        return state < 0 ? sprites.LevelPassedNoelBig : state == 0 ? sprites.LevelCurrentNoelBig
            : sprites.LevelLockNoelBig;
    }

    protected override void Build()
    {
        base.Build();
        LevelClick.Sprite = FaceOf(1);
        LevelClick.FitIn(104, 104);
    }
}
