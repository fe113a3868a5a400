namespace PanneryGame.Prototypes;

/// <summary>A full screen of the older framework, shown by <see cref="ScreenManager"/> by its name.</summary>
public abstract class BaseScreen : Component
{
    /// <summary>Was to show the screen without its transition. Nothing reads it.</summary>
    public bool NoTransition { get; init; }

    /// <summary>The screen is shown without parameters.</summary>
    public virtual void Init() { }

    /// <summary>The screen is shown with the opener's parameters.</summary>
    public virtual void Init(object[] para) { }
}
