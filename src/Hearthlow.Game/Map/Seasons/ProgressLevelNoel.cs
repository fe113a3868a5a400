namespace PanneryGame;

/// <summary>
/// The Christmas block of five levels that the player is in: the checkpoint first, a loss falls back to it.
/// </summary>
public sealed class ProgressLevelNoel : Component
{
    private const int Items = 5;
    private const float Spacing = 118;
    private const float FillStep = 1f / (Items - 1);
    private const float FillTime = 1, BounceTime = 0.5f;

    private Tween? filling;

    /// <summary>The five levels, checkpoint first.</summary>
    public (Picture Icon, Label txtLevel, Picture Arrow)[] ListLevel { get; } = NewLevels();

    public SpriteAssetHolder assetHolder => ManagerDataGame.Instance.assetHolder;

    public ProgressBar progressLevel { get; } = Kit.Progress((Items - 1) * Spacing, 24, Hue.Green);

    /// <summary>The item that the arrow points at.</summary>
    public int posArrow { get; private set; }

    /// <summary>The strip after a win, and before a level: it fills up to the current level.</summary>
    public void HandleProgressLevel()
    {
        (int current, int checkpoint) = Place();
        progressLevel.Value = 0;
        ShowItems(current, checkpoint);
        float end = Math.Min(1, (current - checkpoint) * FillStep);
        Fill(0, end, end > 0 ? 1 : 0, inRealTime: false).Then(() => PointAt(posArrow, inRealTime: false));
    }

    /// <summary>The strip after a loss: it drains from the current level back to the checkpoint.</summary>
    public void HandleProgressLevelLose()
    {
        (int current, int checkpoint) = Place();
        float start = Math.Min(1, (current - checkpoint) * FillStep);
        progressLevel.Value = start;
        ShowItems(current, checkpoint);
        Fill(start, 0, start > 0 ? 0.5f : 0, inRealTime: true).Then(() => PointAt(0, inRealTime: true));
    }

    protected override void Build()
    {
        progressLevel.Label.Hide();
        this.With(progressLevel.At(0, -4));
        for (int i = 0; i < Items; i++)
        {
            (Picture icon, Label text, Picture arrow) = ListLevel[i];
            this.With(icon.At((i - 2) * Spacing, 0).With(text.At(0, -2), arrow.At(0, 66)));
        }
    }

    // Plain loops: a query over tuples is code that the runtime makes on the first frame that runs it.
    private static (Picture Icon, Label txtLevel, Picture Arrow)[] NewLevels()
    {
        var levels = new (Picture Icon, Label txtLevel, Picture Arrow)[Items];
        for (int i = 0; i < Items; i++)
        {
            levels[i] = (Kit.Icon(null, 86), Kit.Number(size: 30), Kit.Icon(Art.Glyphs.ArrowDown, 40).Hide());
        }

        return levels;
    }

    /// <summary>After the last level the strip shows the last block, all passed.</summary>
    private static (int Current, int Checkpoint) Place()
    {
        int current = ManagerDataGame.Instance.PlayerData.curLevelNoel;
        int checkpoint = ManagerDataGame.Instance.GetCheckPoint();
        return checkpoint > 0 ? (current, checkpoint) : (SeasonEvent.Levels + 1, SeasonEvent.Levels + 1 - Items);
    }

    private void ShowItems(int current, int checkpoint)
    {
        posArrow = Math.Min(Items - 1, Math.Max(0, current - checkpoint));
        for (int i = 0; i < Items; i++)
        {
            (Picture icon, Label text, Picture arrow) = ListLevel[i];
            int level = checkpoint + i;
            text.Text = $"{level}";
            icon.Sprite = level < current ? assetHolder.LevelPassedNoel
                : level == current ? assetHolder.LevelCurrentNoel
                : assetHolder.LevelLockNoelBig;
            (level < current ? Hue.Orange : level == current ? Hue.Green : Hue.Grey).Outline(text);
            arrow.Hide();
        }
    }

    private Tween Fill(float from, float to, float delay, bool inRealTime)
    {
        filling?.Cancel();
        filling = this.Animate(FillTime, t => progressLevel.Value = float.Lerp(from, to, t)).Delayed(delay);
        return inRealTime ? filling.InRealTime() : filling;
    }

    private void PointAt(int item, bool inRealTime)
    {
        Picture arrow = ListLevel[item].Arrow.Show();
        Tween bounce = arrow.ScaleTo(1.1f, BounceTime).Eased(Ease.OutBounce).Then(() => arrow.Scaled(1));
        if (inRealTime)
        {
            bounce.InRealTime();
        }
    }
}
