namespace PanneryGame;

/// <summary>Shows a house card for a short countdown. Skipping a rewarded one forfeits the reward.</summary>
public sealed partial class AdvertisementSheet(IAdShowing showing, HouseCard card) : ServiceSheet
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    private float elapsed;
    private int shownSeconds;

    /// <summary>The countdown has run out.</summary>
    public bool IsOver { get; private set; }

    private bool IsRewarded => showing.Kind == AdKind.Rewarded;

    private float Length => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnEnable() => ShowCountdown();

    protected override void OnUpdate()
    {
        if (!IsOver)
        {
            elapsed += GameTime.RealDelta;
            ShowCountdown();
        }

        base.OnUpdate();
    }

    /// <summary>Only the skip button gives up a reward, so that a stray key press cannot.</summary>
    protected override void OnBack()
    {
        if (IsOver)
        {
            Close();
        }
    }

    private void ShowCountdown()
    {
        progress.Value = elapsed / Length;
        var secondsLeft = (int)MathF.Ceiling(Length - elapsed);
        if (secondsLeft <= 0)
        {
            Finish();
        }
        else if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            progress.Label.Text = string.Format(Text(IsRewarded ? Words.RewardIn : Words.BackIn), secondsLeft);
        }
    }

    private void Finish()
    {
        IsOver = true;
        progress.Label.Text = Text(IsRewarded ? Words.RewardEarned : Words.Thanks);
        SkipButton.Hide();
        DoneButton.Show().Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
        earnedBurst.Show(IsRewarded);
    }

    private void Close()
    {
        showing.Close(watched: IsOver);
        Node.Destroy();
    }
}
