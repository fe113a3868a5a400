/*
 * Runs the offer from start to launch: StartVideoOffer lists the boosters that may be won and
 * starts two routines, one flicking icons on the button and one counting the offer down.
 * PlayGetBooster draws the prize before the video plays, and a watched video leads through
 * AwardBooster to the roulette, whose last step launches the level. In the menu the offer has no
 * time limit; in a level, isTimeCountDownBoosters decides whether the button still means a video
 * or just a retry.
 */
using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

// After a loss: a retry with a free booster, won by a video and revealed by a roulette. The level may be paused, so
// everything here waits in real time.
public sealed partial class PopupLevel
{
    private const int LastLevelWithoutOffer = 3;
    private const int OfferSeconds = 7;
    private const int PrizeKinds = 4;

    /// <summary>The kinds that the button and the roulette flick through.</summary>
    private const int TeaserKinds = 3;

    private const int RoulettePasses = 2;

    /// <summary>The boosters, counted from 1, that the video may give.</summary>
    private readonly List<int> ListIdBooster = [];

    private Routine? iconCycle, countdown;
    private BOOSTER wonBooster;

    /// <summary>The booster drawn for the video, counted from 0.</summary>
    private int idBoosterVideo;

    private int timeCountDownBooster = OfferSeconds;
    private int numBooster;

    /// <summary>The roulette's passes so far.</summary>
    private int count;

    private bool isTimeCountDownBoosters, isClickFreeBooster, isClickVideo;

    private bool HasRoomForBooster => numBooster < PrizeKinds;

    /// <summary>The video button.</summary>
    public void PlayGetBooster()
    {
        if (!LevelLaunch.HasEnergy)
        {
            LevelLaunch.OfferEnergy();
            GameServices.Analytics.LogEvent("popup_energy_open_pp_level");
            WithdrawOffer();
            return;
        }

        // The list holds ids counted from 1, while the icons are indexed from 0: an id of 3 is
        // kept as 2, and AwardBooster adds the 1 back.
        idBoosterVideo = Rng.Pick(ListIdBooster) - 1;
        if (GameScenes.IsMainMenu)
        {
            ShowVideoInMenu();
        }
        else if (isTimeCountDownBoosters)
        {
            ShowVideoInLevel();
        }
        else
        {
            HandlePlayLevel();
        }
    }

    public void ShowScreenBoosterRandom()
    {
        VantorManager.Instance.LogAds("Reward_PlayWithBooter");
        (isClickFreeBooster, isTimeCountDownBoosters) = (true, false);
        AwardBooster();
    }

    /// <summary>Hears that booster <paramref name="id"/> was chosen (state not 0) or put back.</summary>
    /// <param name="numB">How many are chosen now.</param>
    public void HandleButtonFreeBooster(int numB, int id, int state)
    {
        numBooster = numB;
        if (GameScenes.IsMainMenu)
        {
            // Taking the id out first keeps it from being listed twice when it is put back. A
            // booster chosen in the menu is left out, so it cannot also be drawn as the prize.
            ListIdBooster.Remove(id);
            if (state == 0)
            {
                ListIdBooster.Add(id);
            }

            btnPlayBooster.Interactable = HasRoomForBooster;
        }
        else
        {
            // Freeing a slot brings the offer back only while seconds remain, since the countdown
            // goes on while the slots are full.
            isTimeCountDownBoosters = HasRoomForBooster && timeCountDownBooster > 0;
            ShowOfferDetails(isTimeCountDownBoosters);
        }
    }

    private void StartVideoOffer()
    {
        ListIdBooster.Clear();
        foreach (var kind in BoosterKinds.WholeLevel)
        {
            if (kind.IsOffered)
            {
                ListIdBooster.Add((int)kind);
            }
        }

        // Routines from an earlier showing are stopped, so two countdowns cannot take seconds off
        // the same field.
        iconCycle?.Stop();
        countdown?.Stop();
        txtTimeBoosterRoot.Hide();
        btnPlayBooster.Show(Player.currentLevel > LastLevelWithoutOffer && ManagerDataGame.IsLose);
        if (btnPlayBooster.Node.Active)
        {
            iconCycle = Run(ShowRandomBoosters());
            countdown = Run(CountDownTimeBooster());
        }
    }

    private void WithdrawOffer()
    {
        isTimeCountDownBoosters = false;
        txtTimeBoosterRoot.Hide();
        btnPlayBooster.Hide();
        BtnPlay.Show();
    }

    private void ShowVideoInMenu()
    {
        VantorManager.Instance.LogAds("ads_video_ingame_play_booster_click");
        VantorManager.Instance.ShowRewardInGame(OnWatched, MenuDialogs.ShowVideoFailure);

        void OnWatched()
        {
            VantorManager.Instance.LogAds("ads_video_ingame_play_booster_done");
            AwardBooster();
            VantorManager.Instance.LogBehaviour(
                "play_and_booster_worldmap", new Parameter("id_booster", idBoosterVideo), false);
        }
    }

    private void ShowVideoInLevel()
    {
        VantorManager.Instance.LogBehaviourVideo(Config.EVENT_OPEN_ADS, new Parameter("play_booster", 1), true);
        LogClick("click_video");
        VantorManager.Instance.ShowRewardInGame(OnWatched, OnFailed);

        void OnWatched()
        {
            ShowScreenBoosterRandom();
            // OnClickCloseBtn reads this flag and then skips its log of a plain close.
            isClickVideo = true;
            VantorManager.Instance.LogAds("ads_video_ingame_boost");
            VantorManager.Instance.LogEventVideo("popup_level_info_click_video", false);
            LogClick("video_success");
        }

        void OnFailed()
        {
            MenuDialogs.ShowVideoFailure();
            LogClick(VantorManager.Connected() ? "video_fail" : "video_fail_network");
        }
    }

    private void AwardBooster()
    {
        wonBooster = (BOOSTER)(idBoosterVideo + 1);
        // The gift must be in the list before the level starts, and wonBooster tells LevelLaunch
        // not to take it from the player's stock.
        Hub.ListBoosterUsed.Add(wonBooster);
        ScreenBooster.Show();
        Run(ShowRandomBoostersScreen());
    }

    private IEnumerator<Wait> ShowRandomBoosters()
    {
        for (int kind = 0; !isClickFreeBooster; kind = (kind + 1) % TeaserKinds)
        {
            iconBoosterRandom.Sprite = BoosterIcon(kind);
            yield return Wait.RealSeconds(1);
        }
    }

    private IEnumerator<Wait> CountDownTimeBooster()
    {
        isTimeCountDownBoosters |= !GameScenes.IsMainMenu;
        // In the menu the flag stays false and the routine ends here, so the offer is open without
        // a limit.
        if (!isTimeCountDownBoosters || !HasRoomForBooster)
        {
            yield break;
        }

        // Each second is taken off before it passes, so the first count shown is one below the offer's length.
        while (timeCountDownBooster > 0)
        {
            // Checked again each second, so the count disappears while four boosters are chosen or
            // the button is hidden.
            txtTimeBoosterRoot.Show(HasRoomForBooster && btnPlayBooster.Node.Active);
            timeCountDownBooster--;
            yield return Wait.RealSeconds(1);
            txtTimeBooster.Text = $"(-{timeCountDownBooster})";
        }

        timeCountDownBooster = 0;

        ShowOfferDetails(false);
        WithdrawOffer();
    }

    private IEnumerator<Wait> ShowRandomBoostersScreen()
    {
        const float Flick = 0.2f;
        // Two passes over three icons at 0.2 seconds each take 1.2 seconds; the drawn prize
        // follows after another 0.2 and stays for 2 before the level starts.
        for (; count < RoulettePasses; count++)
        {
            for (int kind = 0; kind < TeaserKinds; kind++)
            {
                iconBoosterRandomScreen.Sprite = BoosterIcon(kind);
                yield return Wait.RealSeconds(Flick);
            }
        }

        yield return Wait.RealSeconds(Flick);
        iconBoosterRandomScreen.Sprite = BoosterIcon(idBoosterVideo);
        iconBoosterRandomScreen.ScaleTo(1.3f, 0.5f).Eased(Ease.Shake).InRealTime();
        // Relies on AwardBooster having listed the prize already, since the markers are looked up
        // from that list.
        SetBooster();
        yield return Wait.RealSeconds(2);
        ScreenBooster.Hide();
        HandlePlayLevel();
    }
}
