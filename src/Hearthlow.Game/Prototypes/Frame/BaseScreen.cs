namespace PanneryGame.Prototypes;

/// <summary>A full screen of the older framework, shown by <see cref="ScreenManager"/> by its name.</summary>
public abstract class BaseScreen : Component
{
    /// <summary>The screen is shown without parameters.</summary>
    public virtual void Init() { }

    /// <summary>The screen is shown with the opener's parameters.</summary>
    public virtual void Init(object[] para) { }
}
