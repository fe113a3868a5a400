namespace PanneryGame.Prototypes;

/// <summary>A steak's view that follows its state through the first main food of its sprite table.</summary>
public class SteakHandle : BaseHandle
{
    public Picture sprBeef { get; } = new();

    public Picture sprElement_1 { get; } = new();

    public Picture sprElement_2 { get; } = new();

    /// <summary>The upgrade level whose sprites it shows.</summary>
    public int level { get; set; }

    private TableDataObject.MainFood? Main => data?.foodList.FirstOrDefault()?.mainFoodList.FirstOrDefault();

    public virtual void SetRaw() => sprBeef.Sprite = Main?.sprRawList.ElementAtOrDefault(level);

    public virtual void SetCooked() => sprBeef.Sprite = Main?.sprCookedList.ElementAtOrDefault(level);

    public virtual void SetBurn()
    {
        sprBeef.Sprite = Main?.sprBurnList.ElementAtOrDefault(level);
        (sprElement_1.Sprite, sprElement_2.Sprite) = (null, null);
    }

    protected override void Build() => this.With(sprBeef, sprElement_1, sprElement_2);
}

/// <summary>The prototype's bun store. A tap on it does nothing.</summary>
public sealed class BuggerStore : Component;
