namespace PanneryGame.Gameplay2;

/// <summary>Something that cooks on a grill. The grill asks for the look of its state in every frame.</summary>
public abstract class GrillFood : Component
{
    public enum Status
    {
        Raw = 0,
        WellDone = 1,
        Burn = 2,
    }

    /// <summary>Written only by the grill that holds the item.</summary>
    public Status status { get; set; }

    public Picture spriteRenderer { get; } = new();

    /// <summary>The shared catalogue of pictures, from which the kinds take their looks.</summary>
    public SpriteAssetHolder assetHolder => ManagerDataGame.Instance.assetHolder;

    /// <summary>Hands the item to its plate station. True if it was taken, so that the grill may let it go.</summary>
    public virtual bool Export() => false;

    public virtual void SetRaw() { }

    public virtual void SetWellDone() { }

    public virtual void SetBurn() { }

    protected override void Build() => this.With(spriteRenderer);
}
