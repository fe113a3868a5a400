namespace PanneryGame.UI;

/// <summary>What the three events' dialogs share: the progress, the time left, the rules, a guide and a claim view.</summary>
public abstract partial class SideEventDialog(SideEvent sideEvent) : PopupDefinition
{
    private const float ClaimPopTime = 0.5f;

    protected SideEvent Event => sideEvent;

    public override void OnActive()
    {
        base.OnActive();
        body.Show();
        ClaimFull.Hide();
        CloseTut();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        Event.Cap();
        progressBar.Set(Event.Progress, Event.Goal);
        txtFull.Show(Event.IsFull);
    }

    /// <summary>The main button.</summary>
    public abstract void ButtonPlay();

    public virtual void OnClickClosePopup()
    {
        Close();
        if (Event.IsFull)
        {
            Event.Log("full_button_close");
            Event.LogInDialog("full_click_close");
        }
    }

    public void DelayClosePopup() => Close();

    /// <summary>Shows the rules.</summary>
    public void NotifTut() => Tut.Show();

    public void CloseTut() => Tut.Hide();

    protected override void OnUpdate()
    {
        countdown.Show(Event.IsRunning);
        txtTime.Text = Event.Timer.strTimeTower;
    }

    /// <summary>Swaps the panel for the claim view, and ends when the prize has bounced in.</summary>
    protected IEnumerator<Wait> ShowClaim()
    {
        body.Hide();
        CloseTut();
        ClaimFull.Show();
        iconPigClaim.Scaled(0).ScaleTo(1, ClaimPopTime).Eased(Ease.OutBounce);
        yield return Wait.Seconds(ClaimPopTime);
    }

    /// <summary>Light and confetti around the prize of the claim view.</summary>
    protected void Cheer()
    {
        burst.Play();
        confetti.Play();
        AudioManager.Instance.Sfx_Get_Gift.Play();
    }
}
