using System.Reflection;

namespace PanneryGame.UI;

/// <summary>
/// The base of the main menu's full screens. A subclass carries a <see cref="ScreenAttribute"/>, builds its view, and
/// calls the base first in each override.
/// </summary>
public abstract class ScreenDefinition : Component
{
    private const float FadedOpacity = 0.25f;
    private const float FadeTime = 1;

    protected ScreenDefinition() =>
        ID = GetType().GetCustomAttribute<ScreenAttribute>()?.Id ?? ScreenManager.labels.None;

    public ScreenManager.labels ID { get; }

    /// <summary>The opener's signal that the screen may show.</summary>
    public bool IsCompleted { get; set; }

    /// <summary>Runs once for the first screen of a visit to the menu, right after it starts opening.</summary>
    public virtual void StartUp() { }

    /// <summary>Starts opening.</summary>
    public virtual void OnActive()
    {
        this.FadeTo(1, FadeTime).Eased(Ease.OutCubic);
        IsCompleted = false;
        this.Show().Scaled(0);
        ScreenManager.Instance.LoadingScreen?.Show();
        Run(ShowWhenCompleted());
    }

    public virtual void OnDeactive()
    {
        this.FadeTo(FadedOpacity, FadeTime);
        this.Hide();
        IsCompleted = false;
    }

    /// <summary>Shows the screen in place of the one before.</summary>
    public virtual void OnCompleted()
    {
        this.Scaled(1);
        ScreenManager.Instance.LoadingScreen?.Hide();
        ScreenManager.Instance.SwitchScreen(this);
    }

    protected abstract INodeHolder BuildView();

    protected sealed override void Build() => this.Faded(FadedOpacity).With(BuildView());

    private IEnumerator<Wait> ShowWhenCompleted()
    {
        yield return Wait.For(Completion.Await(() => IsCompleted, ScreenManager.TimeWait));
        OnCompleted();
    }
}
