/*
 * Plays the game from the title screen to the second restaurant the way a player would, choosing
 * each tap from the dialog in front. PlayUntil repeats a cycle of asking NextTarget, tapping and
 * waiting, and hands over to WinAndReturn whenever the tap starts a level. LevelBot wins the
 * level, and the loop resumes once the menu scene is back. Lessons and targets have to be eased
 * before the title is left, since the loop knows no answer to a lesson.
 */
using Hearthlow.Harness.Bot;
using static Hearthlow.Game.Tests.Map.MapDriver;

namespace Hearthlow.Game.Tests.Map;

/// <summary>The whole loop, by taps alone: levels, keys, gates, upgrades, a new restaurant.</summary>
public sealed class RoadTests
{
    private readonly GameHarness game = new();

    [Fact]
    public void A_new_player_gets_through_both_gates_into_the_second_restaurant_and_finds_it_again_after_a_restart()
    {
        SkipLessonsAndEaseTargets();
        StartFromTitle();
        // The first level starts straight from the title, so it is won here before the map loop
        // takes over.
        WinAndReturn();
        PlayUntil(() => game.Player.LevelChestLock == 15);
        // Ten won levels gave ten keys. TotalKey keeps that count, while key, the balance compared
        // with a gate's price, is back at 0 after paying.
        Assert.Equal((11, 10, 0), (game.Player.currentLevel, game.Player.TotalKey, game.Player.key));

        PlayUntil(() => game.Player.currentLevel == 17);
        game.Restart();
        StartFromTitle();
        game.AwaitScene(Config.NameSceneMain);
        // The condition is checked before each tap, so the loop stops with the play button ready
        // and level 17 unplayed. Less the 15 levels of the first restaurant, that reads as Level
        // 2-1.
        PlayUntil(() => game.CanTap(TabInfoLevel.Instance?.BtnPlay));

        Assert.Contains("Steak Shop", game.Texts);
        Assert.Contains("Level 2-1", game.Texts);
        Assert.Equal((15, 16), (game.Player.LevelChestUnlocked, game.Player.TotalKey));
    }

    private void SkipLessonsAndEaseTargets()
    {
        int[][] lessons = [game.Player.ListTuts, game.Player.ListTutMenu, game.Player.ListTutNewFoods];
        Array.ForEach(lessons, flags => Array.Fill(flags, 1));
        game.Player.RemoveAds = 1;
        foreach (var row in Hub.LevelInGameSaves)
        {
            (row.mission1, row.mission2, row.mission3, row.mission5, row.mission8) = (2, 0, 0, 0, 1);
        }
    }

    private void StartFromTitle()
    {
        INodeHolder start = game.Find<UILoading>().ButtonStart;
        game.AdvanceUntil(() => game.CanTap(start));
        game.Tap(start);
    }

    private void WinAndReturn()
    {
        // Needs a level that is already loading, and fails the test if the bot does not win it.
        game.AwaitLevel();
        Assert.True(new LevelBot(game, pace: 3).Play().IsWon);
        KitButton next = game.AwaitDialog<PopupEndLevel>(limit: 60).ButtonNext;
        game.AdvanceUntil(() => game.CanTap(next));
        game.Tap(next);
        game.AwaitScene(Config.NameSceneMain);
    }

    private void PlayUntil(Func<bool> hasArrived)
    {
        for (int glance = 0; !hasArrived(); glance++)
        {
            // A thousand glances of half a second bound the loop, and the visible texts tell where
            // it got stuck.
            Assert.True(glance < 1000, $"Stuck among: {string.Join(", ", game.Texts)}");
            // A target that cannot be tapped yet is no failure; the loop waits and asks again, as
            // the dialog in front may have changed.
            if (NextTarget() is { } target && game.CanTap(target))
            {
                game.Tap(target);
                if (target == TabInfoLevel.Instance?.BtnPlay)
                {
                    WinAndReturn();
                }
            }

            game.Advance(0.5f);
        }
    }

    /// <summary>What a player who only wants to get on would tap next, in the dialog in front.</summary>
    private INodeHolder? NextTarget() =>
        game.Dialogs.Select(PopupManager.Instance.GetPopupDefinition).MaxBy(dialog => dialog?.layer) switch
        {
            null => MapMain.Instance!.Buttons.Last(restaurant => MapProgress.IsUnlocked(restaurant.Res)).Door,
            PopupUpgrade when LevelPath.ChestOn is { } gate && game.Player.key >= gate.amountKey => gate.button,
            PopupUpgrade => Panel.BtnPlay,
            PopupOpenKey keys => keys.BtnConfirm,
            RewardDialog { objClose: null } reward => reward.MainButton,
            var other => other.objClose,
        };
}
