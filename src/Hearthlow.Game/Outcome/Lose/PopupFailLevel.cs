/*
 * Reports how a level was lost and leads on from there. OnActive sets the fixed texts and starts
 * the timed reveal, while OnCompleted fills in the icons, marks and advice that the reveal
 * uncovers. Home and upgrade both leave through LeaveForMenu; a replay keeps the level and opens
 * the pre-level dialog over it.
 */
namespace PanneryGame.UI;

/// <summary>Shows what a lost level of the campaign lacked, and offers a retry, the upgrades or the menu.</summary>
[Dialog(PopupManager.labels.PopupFailLevel, DialogLayer.Outcome)]
public sealed partial class PopupFailLevel : PausingDialog
{
    private const float LeaveDelay = 0.8f;

    /// <summary>The share of the target from which a loss counts as a narrow one.</summary>
    private const float NarrowMiss = 0.75f;

    /// <summary>
    /// The reveal started here waits 1.1 seconds before it shows its first icon.
    /// </summary>
    public override void OnActive()
    {
        base.OnActive();
        txtTitle.Text = ManagerDataGame.StrLevel;
        txtRetry.Text = Localization.Text("popup_fail", 2);
        txtUpgrade.Text = Localization.Text("upgrade", 0);
        txtTarget.Text = Localization.Text("text_extend_cv", 0);
        Run(HandleEffectText());
    }

    public override void OnCompleted()
    {
        // Effects are silent once the level is paused.
        AudioManager.Instance.Sfx_Fail_Popup.Play();
        base.OnCompleted();
        // This has to come before Advice, which reads the value of the progress bar that is filled
        // here.
        Mission258();
        Mission467();
        txtAdvice.Text = Advice();
        ManagerDataGame.NumberRestaurant = 0;
    }

    /// <summary>Home.</summary>
    public void OnClickCloseBtn()
    {
        OutcomeEvents.Behaviour(Config.BEHAVIOUR_LOSE, "to_home");
        LeaveForMenu();
    }

    public void ButtonUpgrade()
    {
        UpgradeDetour.Prepare();
        // Counted from 1, so that the 0 set in OnCompleted can mean no restaurant: Res 0 is stored
        // as 1.
        ManagerDataGame.NumberRestaurant = ManagerDataGame.Res + 1;
        LeaveForMenu();
    }

    /// <summary>Hands the paused level over to the pre-level dialog, which clears the chosen boosters.</summary>
    public void OnClickReplay()
    {
        Close();
        MenuDialogs.OpenAnywhere(PopupManager.labels.PopupLevel, GameManager.Instance.CurrentLevel);
    }

    private static void LoadMainBack() => GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);

    /// <summary>
    /// The fade takes 0.3 seconds whatever the argument; the wait covers the scaling only, so no
    /// argument should be shorter than that.
    /// </summary>
    private static IEnumerator<Wait> PopUp(INodeHolder part, float seconds)
    {
        part.FadeTo(1, 0.3f).InRealTime();
        part.ScaleTo(1, seconds).Eased(Ease.OutBounce).InRealTime();
        yield return Wait.RealSeconds(seconds);
    }

    /// <summary>
    /// The first match wins, so a failed mission is named even if the target was reached. With
    /// something missing, a bar at 0.75 or above gives text 2 and one at 0.5 gives text 3. The
    /// missing amount is passed to each text, and one without a placeholder ignores it.
    /// </summary>
    private string Advice() => string.Format(
        GameplayManager.IsMissionFail ? Localization.Text("level_outcome", 4)
        : TargetProgress.Missing == 0 ? Localization.Text("level_outcome", 6)
        : progress.Value >= NarrowMiss ? Localization.Text("level_outcome", 2)
        : Localization.Text("level_outcome", 3),
        TargetProgress.Missing);

    private void LeaveForMenu()
    {
        // The pause stopped the clock, and the menu must not be loaded with it still at 0.
        GameTime.Scale = 1;
        Close();
        After(LeaveDelay, LoadMainBack);
    }

    private void Mission258()
    {
        TargetProgress.ShowOn(progress, Icon258);
        targetMark.Sprite = TargetProgress.Missing > 0 ? Hub.assetHolder.X : Hub.assetHolder.Tick;
    }

    private void Mission467()
    {
        Icon467.Sprite = Display.Icon467.Sprite;
        sideMissionCard.Active = Display.IconRoot467.Active;
        // Here true means that the side mission was broken, hence the cross.
        Tick.Sprite = Level.Mission467 ? Hub.assetHolder.X : Hub.assetHolder.Tick;
    }

    /// <summary>
    /// Waits in real seconds because the level is paused. The steps add up to 1.1 + 0.3 + 0.6 + 0.6
    /// + 0.3 + 0.3 = 3.2 seconds, and take as long when the side mission's card is hidden. Each
    /// icon precedes its mark, which hangs on it.
    /// </summary>
    private IEnumerator<Wait> HandleEffectText()
    {
        yield return Wait.RealSeconds(1.1f);
        yield return Wait.For(PopUp(Icon258, 0.3f));
        yield return Wait.For(PopUp(targetMark, 0.6f));
        yield return Wait.For(PopUp(Icon467, 0.6f));
        yield return Wait.RealSeconds(0.3f);
        yield return Wait.For(PopUp(Tick, 0.3f));
    }
}
