namespace PanneryGame;

/// <summary>A stage's time limit, target and side missions, as a row of cards.</summary>
public sealed class MissionCards : Component
{
    private const float CardHeight = 84;

    /// <summary>The limit. A number of customers has no card.</summary>
    public Picture Icon13 { get; } = Kit.Icon(null, 60);

    /// <summary>The target.</summary>
    public Picture Icon258 { get; } = Kit.Icon(null, 60);

    /// <summary>The side missions.</summary>
    public Picture Icon467 { get; } = Kit.Icon(null, 66);

    public Label TextAmount { get; } = Kit.Heading(size: 34).FitIn(84, 44);

    /// <param name="combinesSideMissions">One icon names all the side missions, instead of the first alone.</param>
    public void Show(ManagerDataGame.InGameDataSave mission, bool combinesSideMissions)
    {
        ShowLimit(mission);
        ShowTarget(mission);
        ShowSideMissions(mission, combinesSideMissions);
    }

    public void ShowLimit(ManagerDataGame.InGameDataSave? mission) =>
        ShowCard(Icon13, mission is { mission3: > 0 } ? Art.Missions.Time : null);

    public void ShowTarget(ManagerDataGame.InGameDataSave? mission)
    {
        ShowCard(Icon258, mission is null ? null : MissionIcons.Target(mission, MapProgress.Player.Land));
        int[] targets = mission is null ? [] : [mission.mission2, mission.mission5, mission.mission8];
        TextAmount.Text = $"{Array.Find(targets, target => target > 0)}";
    }

    public void ShowSideMissions(ManagerDataGame.InGameDataSave? mission, bool combinesSideMissions) =>
        ShowCard(Icon467, mission is null ? null : MissionIcons.SideMissions(mission, combinesSideMissions));

    protected override void Build() => this.Having(new Row(8)).With(
        Kit.Card(CardHeight, CardHeight).With(Icon13.At(0, 2)),
        Kit.Card(176, CardHeight).With(Icon258.At(-46, 2), TextAmount.At(32, 2)),
        Kit.Card(CardHeight, CardHeight).With(Icon467.At(0, 2)));

    private static void ShowCard(Picture icon, Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.Node.Parent?.Show(sprite is not null);
    }
}
