namespace PanneryGame;

/// <summary>A plain button that opens the pre-level dialog for one level, unless a gate hides that.</summary>
public sealed class Level(int level = 1) : Button
{
    public void OnClickMouseDown() => PopupManager.Instance.Open(PopupManager.labels.PopupLevel, level);

    protected override void Build() => OnTap = OnClickMouseDown;

    protected override void OnStart() => this.Show(level <= MapProgress.Player.LevelChestLock);
}
