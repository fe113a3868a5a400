using System.Reflection;

namespace PanneryGame.UI;

/// <summary>
/// The base of every dialog. It opens unseen, pops in once its opener has marked it complete, and scales out when it
/// is closed. A subclass carries a <see cref="DialogAttribute"/>, builds its panel, and calls the base first in each
/// override.
/// </summary>
public abstract class PopupDefinition : Component
{
    /// <summary>Marks the node of a view that becomes <see cref="objClose"/>.</summary>
    public const string CloseTag = "DialogClose";

    private const string PopInTrigger = "On";
    private const float HideTime = 0.3f;
    private const float BackdropStartOpacity = 0.25f;

    private static readonly Clip PopIn = new Clip(PopInTrigger, 0.3f).Scale("", (0, 0), (0.2f, 1.06f), (0.3f, 1));

    private readonly HitArea hidingGuard = HitArea.Blocker().AtDepth(PopupManager.DepthPerDialog / 2).Hide();
    private Tween? hiding;
    private DelayedCall? lateSwitchOff;
    private Routine? completionWait;

    protected PopupDefinition()
    {
        var template = GetType().GetCustomAttribute<DialogAttribute>();
        (ID, layer) = (template?.Id ?? PopupManager.labels.None, template?.Layer ?? default);
    }

    public PopupManager.labels ID { get; }

    public DialogLayer layer { get; }

    /// <summary>The opener's signal that the dialog may show.</summary>
    public bool IsCompleted { get; set; }

    /// <summary>The animator on the panel, whose only child is the view.</summary>
    public Animator PopupAnimator { get; } = new(PopIn) { UsesRealTime = true };

    /// <summary>The dimming backdrop. Its hit area stops taps, and may be bound to <see cref="OnClickBackground"/>.</summary>
    public Shade background { get; } = new Shade("#1c0e08b8").Having(new HitArea());

    /// <summary>The close button, which shows a moment after the dialog.</summary>
    public Node? objClose { get; protected set; }

    /// <summary>Whether the backdrop fades in.</summary>
    protected bool smoothBG { get; set; } = true;

    protected float timeCloseButton { get; set; } = 0.4f;

    /// <summary>Starts opening.</summary>
    public virtual void OnActive()
    {
        CancelHiding();
        if (smoothBG)
        {
            background.Faded(BackdropStartOpacity).FadeTo(1, 0.5f).InRealTime();
        }

        Node.Active = true;
        IsCompleted = false;
        this.Scaled(0).At(Vector2.Zero);
        completionWait?.Stop();
        completionWait = Run(ShowWhenCompleted());
    }

    /// <summary>Takes the opener's arguments; each dialog says what they are.</summary>
    public virtual void LoadData(object[] datas) { }

    /// <summary>Shows the dialog. An opener in a paused level calls it itself, since the wait counts game time.</summary>
    public virtual void OnCompleted()
    {
        EndCompletionWait();
        ShowPopup();
        PopupAnimator.Enabled = true;
        PopupAnimator.Trigger(PopInTrigger);
        Run(DelayShowButton());
        Run(DisablePopupAnimator(false));
    }

    /// <summary>Hides the dialog, at any time scale.</summary>
    public virtual void OnDeactivate() => ScaleOut(OffPopup).InRealTime();

    /// <summary>Hides the dialog in game time, and leaves it running unseen for two seconds more.</summary>
    public virtual void OnDeactivateCorotine() => ScaleOut(() =>
    {
        this.Scaled(0);
        lateSwitchOff = After(2, OffPopup);
    });

    public void OnClickBackground() => Close();

    public void ShowPopup()
    {
        this.Scaled(1);
        PopupManager.Instance.OnCompleted(ID);
    }

    public void OffPopup() => Node.Active = false;

    public void DisableNoClick() => BlockMenu(false);

    /// <summary>Makes the panel and all that is on it.</summary>
    protected abstract INodeHolder BuildView();

    /// <summary>Closes this dialog, if it is shown.</summary>
    protected void Close() => PopupManager.Instance.ClosePopup(ID);

    protected virtual IEnumerator<Wait> DelayShowButton()
    {
        if (objClose is { } close)
        {
            close.Hide();
            yield return Wait.RealSeconds(timeCloseButton);
            close.Show();
        }
    }

    protected virtual IEnumerator<Wait> DisablePopupAnimator(bool state)
    {
        yield return Wait.RealSeconds(1);
        PopupAnimator.Enabled = state;
    }

    protected sealed override void Build()
    {
        this.With(background.AtDepth(1 - PopupManager.DepthPerDialog / 2), PopupAnimator, hidingGuard);
        this.With(new WaitWatcher(this));
        PopupAnimator.With(BuildView());
        objClose ??= Node.Subtree().Find(node => node.Tag == CloseTag);
    }

    /// <summary>Only the main menu has a blocker.</summary>
    private static void BlockMenu(bool blocked) => EffectGGE.Instance?.SetActiveNoClick(blocked);

    private IEnumerator<Wait> ShowWhenCompleted()
    {
        PopupManager.Instance.LoadingPopupOb?.Show();
        yield return Wait.For(Completion.Await(() => IsCompleted, PopupManager.TimeWait));
        OnCompleted();
    }

    private void EndCompletionWait()
    {
        if (completionWait is not null)
        {
            completionWait.Stop();
            completionWait = null;
            PopupManager.Instance.LoadingPopupOb?.Hide();
        }
    }

    private Tween ScaleOut(Action whenGone)
    {
        EndCompletionWait();
        BlockMenu(true);
        background.Hide();

        // The second click of a double click must press neither the shrinking panel nor what comes out beneath it.
        hidingGuard.Show();
        hiding?.Cancel();
        return hiding = PopupAnimator.ScaleTo(0, HideTime).Then(() =>
        {
            whenGone();
            EndHiding();
        });
    }

    private void CancelHiding()
    {
        lateSwitchOff?.Cancel();
        if (hiding is { IsRunning: true })
        {
            hiding.Cancel();
            EndHiding();
        }
    }

    private void EndHiding()
    {
        PopupAnimator.Enabled = true;
        background.Show();
        hidingGuard.Hide();
        After(HideTime, DisableNoClick);
    }

    /// <summary>Takes the spinner down when the dialog is switched off in mid-wait, whatever a subclass overrides.</summary>
    private sealed class WaitWatcher(PopupDefinition dialog) : Component
    {
        protected override void OnDisable() => dialog.EndCompletionWait();
    }
}
