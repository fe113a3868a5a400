namespace PanneryGame.UI;

/// <summary>The sea chart on which the player chooses a land.</summary>
[Screen(ScreenManager.labels.ScreenSelectSeason)]
public sealed class ScreenSelectSeason : ScreenDefinition
{
    /// <summary>The first restaurant of the second land, counted from 0.</summary>
    private const int FirstResOfLand2 = 4;

    private readonly Row Content = new(56);

    public KitButton BtnBack { get; private set; } = null!;

    private static ItemLandMaps[] LandMapList =>
    [
        new(Land: 1, KeyTotal: 125, IsComing: false),
        new(Land: 2, KeyTotal: 165, IsComing: !IsLand2Open),
        new(Land: 3, KeyTotal: 165, IsComing: true),
    ];

    private static bool IsLand2Open => MapProgress.IsUnlocked(FirstResOfLand2)
        && MapProgress.RowOf(FirstResOfLand2)?.levelStart < VantorManager.Instance.GetMaxLevel();

    public void SpawnItemLandMap()
    {
        Content.Node.DestroyChildren();
        Content.With(LandMapList.Select(land => new ItemLandMap(land)));
    }

    public void OnClickButtonBack()
    {
        ScreenManager.Instance.Open(ScreenManager.labels.ScreenMainMenu);
        ManagerDataGame.Instance.IsBackSeason = true;
    }

    protected override void OnStart() => SpawnItemLandMap();

    protected override INodeHolder BuildView() => Kit.Picture("map/menu#sea").Having(new HitArea()).With(
        Kit.Floating(Kit.Picture("map/town-life#cloud-0").At(-400, 262), period: 6),
        Kit.Floating(Kit.Picture("map/town-life#cloud-1").At(400, 300), period: 5),
        Kit.Ribbon(Kit.Title(Localization.Text("map_text", 8)), 560).At(0, 288),
        Content.At(0, -24),
        BtnBack = Kit.IconButton(Art.Glyphs.ArrowLeft, OnClickButtonBack).At(-580, 304));

    /// <summary>A land on the chart.</summary>
    /// <param name="KeyTotal">The keys that its card counts towards.</param>
    /// <param name="IsComing">It cannot be chosen yet.</param>
    public sealed record ItemLandMaps(int Land, int KeyTotal, bool IsComing)
    {
        public string Name => Localization.Text("name_land", Land - 1);

        public Sprite Icon => $"map/menu#land-{Land}";

        /// <summary>What stands on a land that cannot be chosen yet.</summary>
        public Sprite IconLock => Art.Icons.Lock;
    }
}
