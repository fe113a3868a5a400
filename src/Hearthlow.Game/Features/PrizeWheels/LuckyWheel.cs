namespace PanneryGame.UI;

/// <summary>
/// A wheel of prize slots around a pivot. A turn picks a slot, spins at least ten times round and slows down so that
/// the slot comes to rest under the pointer: the wheel turns as fast as the angle it still has to go.
/// </summary>
public sealed class LuckyWheel : Component
{
    private const float FullTurns = 3600;
    private const float CheckInterval = 0.01f;
    private const float SlowDown = 12;
    private const int DefaultAmount = 2;

    private static readonly ManagerDataGame.LuckyWheelSave NoPrize = new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    private readonly Node pivot = new();
    private bool isSpining;
    private float speed;
    private float speedLerp;

    /// <summary>Which of the two prize lists the wheel shows.</summary>
    public enum Type
    {
        gem = 0,
        free = 1,
    }

    public Type spinType { get; init; } = Type.free;

    public int ItemCount { get; init; } = 8;

    /// <summary>The radius of the ring of slots, in world units.</summary>
    public float adjusted { get; init; } = 1.5f;

    /// <summary>The pointer; its up direction marks the winning place.</summary>
    public Picture arrow { get; } = Kit.Picture(WheelArt.Pointer);

    /// <summary>What turns; the slots are its children.</summary>
    public Node Pivot => pivot;

    public SpinItem[] slots { get; private set; } = [];

    public bool IsSpining => isSpining;

    /// <summary>The slot that the last turn chose.</summary>
    public int LastSlot { get; private set; } = -1;

    private List<ManagerDataGame.LuckyWheelSave> Prizes => spinType == Type.free
        ? ManagerDataGame.Instance.LuckyWheelFreeSaves
        : ManagerDataGame.Instance.LuckyWheelGemSaves;

    /// <summary>Starts a turn, unless one is under way.</summary>
    public void Spin()
    {
        if (!isSpining)
        {
            isSpining = true;
            Run(Spining());
        }
    }

    public void SpawnSpinItem()
    {
        slots = new SpinItem[ItemCount];
        if (ItemCount == 0)
        {
            return;
        }

        int step = 360 / ItemCount;
        float half = step / 2f;
        for (int i = 0; i < ItemCount; i++)
        {
            float angle = half + (step * i);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var slot = new SpinItem();
            pivot.With(slot.At(new Vector2(sin, cos) * adjusted * Design.Unit).Rotated(-angle));
            LoadDataForSpinItem(slot, i);
            slots[i] = slot;
        }
    }

    public void LoadDataForSpinItem(SpinItem spinItem, int i)
    {
        Sprite? icon = Art.Boosters.NoBurn;
        int amount = DefaultAmount;
        LoadData(Prizes, i, ref icon, ref amount);
        spinItem.Setup(icon, amount);
    }

    /// <summary>The first prize of row i, in the order in which the prize dialog pays; a row with none keeps the defaults.</summary>
    public void LoadData(List<ManagerDataGame.LuckyWheelSave> lists, int i, ref Sprite? sprite, ref int amount)
    {
        if (i >= lists.Count)
        {
            return;
        }

        ManagerDataGame.LuckyWheelSave row = lists[i];
        (Sprite Icon, int Amount)[] prizes =
        [
            (Kit.LandGold, row.gold), (Art.Energy, row.energy), (Art.Gem, row.gem),
            (Art.Boosters.CottonCandy, row.booster7), (Art.Boosters.Pudding, row.booster8),
            (Art.Boosters.NoBurn, row.booster1), (Art.Boosters.DoubleGold, row.booster2),
            (Art.Boosters.InstantCook, row.booster3), (Art.Boosters.AutoServe, row.booster4),
        ];
        foreach ((Sprite icon, int count) in prizes)
        {
            if (count != 0)
            {
                (sprite, amount) = (icon, count);
                return;
            }
        }
    }

    /// <summary>Opens the prize dialog for a slot.</summary>
    public void GetReward(int index)
    {
        SpinItem slot = slots[index];
        ManagerDataGame.LuckyWheelSave row = index < Prizes.Count ? Prizes[index] : NoPrize;
        PopupManager.Instance.Open(PopupManager.labels.PopupClaimReward, slot.IconSprite!, slot.RewardAmount, row);
    }

    /// <summary>A slot picked at random; the turn draws its own.</summary>
    public int Rand() => Rng.Range(0, ItemCount);

    protected override void Build() => this.With(
        Kit.Picture(WheelArt.Rim),
        pivot.With(Kit.Picture(WheelArt.Face)),
        Kit.Picture(WheelArt.Cap),
        arrow.At(0, 228));

    protected override void OnStart() => SpawnSpinItem();

    protected override void OnLateUpdate()
    {
        speedLerp = speed > speedLerp ? speed : float.Lerp(speedLerp, speed, MathF.Min(1, SlowDown * GameTime.Delta));
        pivot.Rotation = (pivot.Rotation + (GameTime.Delta * speedLerp)) % 360;
    }

    protected override void OnQuit() => WheelPrize.PayOwed();

    private static Vector2 Up(Node node) => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, node.WorldTransform));

    private static float AngleBetween(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(from, to), -1, 1)));

    private IEnumerator<Wait> Spining()
    {
        int k = Rng.Range(0, ItemCount);
        LastSlot = k;
        if (k < Prizes.Count)
        {
            WheelPrize.Owe(Prizes[k]);
        }

        Vector2 u = Up(slots[k].Node), w = Up(arrow.Node);
        Vector2 right = new(u.Y, -u.X);
        float dot = Vector2.Dot(w, right);
        float rest = dot is > -1 and <= 0 ? MathF.Round(AngleBetween(u, w)) : 180 + MathF.Round(AngleBetween(u, -w));
        rest += FullTurns;
        speed = rest;
        Vector2 last = u;
        while (rest > 1)
        {
            yield return Wait.Seconds(CheckInterval);
            speed = rest;
            Vector2 now = Up(slots[k].Node);
            if (now != last)
            {
                rest -= AngleBetween(last, now);
                last = now;
            }
        }

        speed = 0;
        isSpining = false;
        GetReward(k);
    }
}
