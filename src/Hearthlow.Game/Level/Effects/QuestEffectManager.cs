namespace PanneryGame.Gameplay;

/// <summary>The flights that show progress: coins, likes, plates and reindeer going to the display.</summary>
public sealed class QuestEffectManager : Component
{
    public const string Pool = "QuestEffect";

    /// <summary>How long a coin lies on the counter.</summary>
    private const float CoinRest = 1.1f;

    private const float FlightTime = 0.7f;
    private const float FadeTime = 1;

    // The second and the first control point of the coins' flight.
    private static readonly Vector2 Pos1 = new(-300, 170);
    private static readonly Vector2 Pos2 = new(40, 150);

    public static QuestEffectManager Instance { get; private set; } = null!;

    /// <summary>The coins that lie on the counter. Each leaves the list as it starts to fly or fade.</summary>
    public List<Node> ListItemQuest { get; } = [];

    private static Vector2 Pos3 => GameplayUI.Instance.Icon258.Node.WorldPosition;

    /// <summary>Drops a coin on the counter. It then flies to the display in a gold level, or else fades.</summary>
    /// <param name="missionGold">The level's gold target, or 0.</param>
    /// <param name="callBack">Runs when the coin has reached the display.</param>
    public void SpawnCoin(float posX, int missionGold, Action? callBack)
    {
        var coin = Pools.Spawn(Pool, CoinPrefabs, Node).At(posX, 0).Scaled(0.8f).Faded(1);
        coin.Drop(ManagerDataGame.Instance.PlayerData.Land == 2 ? Art.GoldLand2 : Art.Gold);
        ListItemQuest.Add(coin.Node);
        Run(SetUI(missionGold, callBack));
    }

    /// <summary>Pops an icon up, and then flies it to a place in the world.</summary>
    public void ShowQuestEffect(Vector2 startPosition, Vector2 endPosition, Sprite sprite, Action? callBack) =>
        Fly(QuestPrefabs, startPosition, endPosition, sprite, callBack);

    /// <summary><see cref="ShowQuestEffect"/> for a season's collectible.</summary>
    public void ShowQuestEffectEvent(Vector2 startPosition, Vector2 endPosition, Sprite sprite, Action? callBack) =>
        Fly(QuestEventPrefabs, startPosition, endPosition, sprite, callBack);

    protected override void Build() => this.Sorted(DrawOrder.Flights);

    protected override void OnCreate() => Instance = this;

    private static CoinHeap CoinPrefabs() => new();

    private static Picture QuestPrefabs() => Kit.Icon(null, 58);

    private static Picture QuestEventPrefabs() => Kit.Icon(null, 64).With(Kit.Sparkles(60, 60));

    private void Fly(Template<Picture> template, Vector2 start, Vector2 end, Sprite sprite, Action? callBack)
    {
        var icon = Pools.Spawn(Pool, template, Node).At(start);
        var middle = (start + end) / 2;
        icon.Sprite = sprite;
        icon.Scaled(0.4f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        icon.CurveToWorld(middle + new Vector2(30, 80), middle - new Vector2(50, 70), end, FlightTime)
            .Delayed(0.3f)
            .Then(callBack)
            .Then(() => Pools.Return(icon));
    }

    /// <summary>Clears the counter, taking along the coins that were dropped later.</summary>
    private IEnumerator<Wait> SetUI(int missionGold, Action? callBack)
    {
        yield return Wait.Seconds(CoinRest);
        foreach (var coin in ListItemQuest)
        {
            var leaving = missionGold > 0
                ? coin.CurveToWorld(Pos2, Pos1, Pos3, FlightTime).InRealTime()
                : coin.FadeTo(0, FadeTime);
            leaving.Then(() => Pools.Return(coin));
        }

        ListItemQuest.Clear();
        if (missionGold > 0)
        {
            yield return Wait.Seconds(FlightTime);
            callBack?.Invoke();
        }
    }
}
