namespace PanneryGame;

/// <summary>The main menu's input blocker, which is up while rewards fly or dialogs animate.</summary>
public sealed partial class EffectGGE : Component
{
    /// <summary>Above the dialogs and the tutorials' masks, below the buttons that a tutorial lifts highest.</summary>
    private const int BlockerOrder = 9;

    /// <summary>Null outside the main menu.</summary>
    public static EffectGGE? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public HitArea NoClick { get; } = HitArea.Blocker().Sorted(Layer.UI, BlockerOrder).Hide();

    public void SetActiveNoClick(bool state) => NoClick.Show(state);

    public void DisableNoClick() => SetActiveNoClick(false);

    protected override void Build() => this.With(NoClick);

    protected override void OnCreate() => Instance = this;
}
