namespace PanneryGame.Prototypes;

/// <summary>
/// The base of the UI prototype's buttons: a picture that hands itself to its callback when tapped. The tap is bound
/// once, so a pooled button that was set up many times still calls back once.
/// </summary>
public abstract class PrototypeButton<T> : Component
    where T : PrototypeButton<T>
{
    public Button btn { get; } = new();

    public Picture imgIcon { get; } = new();

    public Action<T>? Callback { get; protected set; }

    /// <summary>The box that the icon fits in.</summary>
    protected virtual Vector2 IconSize => new(96, 96);

    public void BtnClick()
    {
        AudioManager.Instance.Sfx_Btn_Click.Play();
        Callback?.Invoke((T)this);
    }

    protected void Show(string path) => imgIcon.Sprite = PrototypeArt.Resource(path);

    protected override void Build()
    {
        btn.OnTap = BtnClick;
        btn.Pressed += () => imgIcon.ScaleTo(0.92f, 0.06f);
        btn.Released += () => imgIcon.ScaleTo(1, 0.1f).Eased(Ease.OutBack);
        this.Sized(IconSize).Having(btn).With(imgIcon.FitIn(IconSize.X, IconSize.Y));
    }
}

/// <summary>A drink of the blender's batch.</summary>
public sealed class ItemDrink : PrototypeButton<ItemDrink>
{
    public static readonly Template<ItemDrink> Template = () => new ItemDrink();

    protected override Vector2 IconSize => new(56, 92);

    public void InitDrink(int level, Action<ItemDrink> callback)
    {
        Callback = callback;
        Show($"Food/Drinks/{level}");
    }
}

/// <summary>A burger on the table.</summary>
public sealed class ItemBugger : PrototypeButton<ItemBugger>
{
    public static readonly Template<ItemBugger> Template = () => new ItemBugger();

    public BUGGER_LIST type_bugger { get; private set; }

    /// <summary>Its place on the table.</summary>
    public int index { get; private set; }

    public void InitBugger(int index, BUGGER_LIST type_bugger, Action<ItemBugger> callback)
    {
        (this.index, Callback) = (index, callback);
        ChangeImageItem(type_bugger);
    }

    public void ChangeImageItem(BUGGER_LIST type)
    {
        type_bugger = type;
        Show($"Food/Bugger/{(int)type}");
    }
}

/// <summary>A spice beside the table.</summary>
public sealed class VegetablesItem : PrototypeButton<VegetablesItem>
{
    public void InitItem(string type, int level, Action<VegetablesItem> callback)
    {
        Callback = callback;
        Show($"Spices/R1/{type}/{level}");
    }
}
