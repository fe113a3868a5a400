namespace PanneryGame.UI;

/// <summary>
/// One achievement in its dialog: its progress towards the next star, and the claim of the stars it has reached. The
/// stars and the counter are recorded at the tap, and the gems held until the show is over, so that nothing is lost
/// or paid twice if the dialog goes away meanwhile.
/// </summary>
public sealed partial class AchivementItem : Component
{
    private Vector2 gemHome;

    public ManagerDataGame.AchivementSave achivementSave { get; private set; } = null!;

    public int id => achivementSave.id;

    /// <summary>The stars claimed when the row was last set up.</summary>
    public int amountStars { get; private set; }

    /// <summary>Whether the row's claim is under way.</summary>
    public bool IsClaiming { get; private set; }

    private static PopupAchivement? Dialog => PopupAchivement.Instance;

    public void Setup(ManagerDataGame.AchivementSave achivement)
    {
        achivementSave = achivement;
        var progress = AchievementProgress.Of(achivement);
        amountStars = progress.Stars;
        txtTitle.Text = AchievementTexts.Title(achivement.id);
        txtContent.Text = AchievementTexts.Content(achivement.id);
        statusBar.Value = (float)progress.Count / Math.Max(1, progress.Target);
        txtAmountCollect.Text = $"{progress.Count}/{progress.Target}";
        iconLevels[0].Show(progress.Stars >= 1);
        OnUpdateAchivementFunc();
        txtGem.Text = $"{progress.NextGems}";
        gemFigure.Show(!progress.IsComplete);

        bool claimable = progress.IsClaimable;
        Border.Show(claimable);
        buttonClaim.Show(claimable);
        buttonGo.Show(!claimable);
        if (claimable)
        {
            statusBar.Value = 1;
            txtAmountCollect.Text = Localization.Text("popup_reward", 1);
            Node.SiblingIndex = 0;
        }

        Check.Hide();
        if (progress.IsComplete)
        {
            statusBar.Value = 1;
            txtAmountCollect.Text = Localization.Text("dailytask_item", 2);
            buttonClaim.Hide();
            buttonGo.Hide();
            Check.Show();
        }

        for (var star = 0; star < listStars.Length; star++)
        {
            listStars[star].Show(star < progress.Stars);
        }
    }

    /// <summary>Keeps the counter's bar in view; the stars live in the player's record.</summary>
    public void OnUpdateAchivementFunc()
    {
        _ = Prefs.GetInt(achivementSave.GetName);
        statusBar.Show();
    }

    public void OnClickClamp()
    {
        var progress = AchievementProgress.Of(achivementSave);
        if (IsClaiming || !progress.IsClaimable)
        {
            return;
        }

        var (from, gems) = (progress.Stars, progress.ClaimGems);
        buttonClaim.Hide();
        var added = progress.Claim();
        Dialog?.Owed.Hold(new RewardBundle { Gems = gems });
        Run(Claim(from, from + added));
    }

    public void ButtonGo()
    {
        var (land, res) = (achivementSave.land, achivementSave.res);

        // A restaurant that is still shut is reached through its keys on the map, as its button there says.
        if (ManagerDataGame.Instance.FindResUnlocked(1, res - 1) != res - 1)
        {
            MenuDialogs.ShowLevelGate(MapProgress.RowOf(res - 1)?.levelStart ?? 1);
            return;
        }

        if (ScreenMainMenu.Instance is { } menu)
        {
            if (achivementSave.dir != 0)
            {
                menu.ShowPopupUpgradeNow(land + 1, res - 1);
            }
            else
            {
                menu.ShowScreenUpgrade(land + 1, res - 1);
            }
        }

        Dialog?.OnClickCloseBtn();
    }

    /// <summary>Opens the reward dialog with gems; the callback runs as it is filled.</summary>
    public void ShowReward(int gem, Action callBack) =>
        PopupRewardAll.Offer(new RewardBundle { Gems = gem }, isSaleItem: true, callBack);

    protected override void OnCreate() => gemHome = GemEffect.Node.Position;

    protected override void OnDisable()
    {
        IsClaiming = false;
        Dialog?.NoClick.Hide();
    }

    private IEnumerator<Wait> Claim(int from, int to)
    {
        IsClaiming = true;
        Dialog?.NoClick.Show();
        AudioManager.Instance.Sfx_Btn_Click.Play();
        GemEffect.Show().At(gemHome).Scaled(1);
        GemEffect.MoveTo(gemHome + GemRise, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);

        if (Dialog is { } dialog)
        {
            GemEffect.Node.SetParent(dialog.ParentGemEffect, keepWorldPosition: true);
            GemEffect.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.InCubic).Then(() => GemEffect.Hide());
        }

        yield return Wait.Seconds(1.5f);
        for (var star = from; star < to; star++)
        {
            listStarsEffect[star].Show().Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
            AudioManager.Instance.Sfx_Get_Gift.Play();
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(1);
        parEffect.Show();
        parEffect.Play();
        yield return Wait.Seconds(0.5f);
        Finish();
    }

    /// <summary>Puts the row back together, and hands the gems to the reward dialog.</summary>
    private void Finish()
    {
        GemEffect.Node.SetParent(gemFigure.Node);
        GemEffect.Hide().At(gemHome);
        iconLevels[0].Show();
        parEffect.Hide();
        Array.ForEach(listStarsEffect, effect => effect.Hide());
        IsClaiming = false;
        Setup(achivementSave);
        if (Dialog is { } dialog)
        {
            dialog.NoClick.Hide();
            dialog.HandleNotif();
            if (dialog.Owed.Take() is { Gems: > 0 } reward)
            {
                ShowReward(reward.Gems, () => { });
            }
        }

        BoardNotifArchie.Instance?.HandleNotif();
    }
}
