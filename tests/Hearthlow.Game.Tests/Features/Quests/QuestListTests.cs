/*
 * Opens the quest dialog over a shortened list of quests and checks its rows, their progress and
 * their payment. Keep trims the shared list while the menu is being prepared, before Open builds
 * the dialog from it. Progress lives in the preferences under each quest's name, so the tests move
 * a quest on by writing there.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Features.Quests;

public sealed class QuestListTests
{
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(5, 4, true)]
    public void Every_quest_but_the_last_gets_a_row_and_the_last_one_the_row_for_doing_them_all(
        int quests, int rows, bool lastRow)
    {
        var game = GameHarness.InMenu(prepare: () => Keep(quests));
        var dialog = Open(game);

        Assert.Equal(rows, dialog.Rows.Count());
        Assert.Equal(lastRow, dialog.allCompleteItem.Node.ActiveInTree);

        // Opened again, the list reuses its rows rather than adding more.
        PopupManager.Instance.ClosePopup();
        game.Advance(1);
        dialog = Open(game);
        Assert.Equal(rows, dialog.Rows.Count());
    }

    [Fact]
    public void A_row_shows_its_progress_and_once_the_count_is_reached_a_claim_that_pays_once()
    {
        var game = GameHarness.InMenu(prepare: () => Keep(5));
        ManagerDataGame.DailyQuestSave quest = Hub.DailyQuestSaves[0];
        // Multiplying before dividing keeps the integer near three tenths: a count of 10 gives 3,
        // where 3 / 10 alone would give 0.
        Prefs.SetInt(quest.GetName, 3 * quest.Count / 10);
        var dialog = Open(game);
        DailyQuestItem row = dialog.Rows.First();

        Assert.Equal($"({3 * quest.Count / 10}/{quest.Count})", row.statusText.Text);
        Assert.Equal(0.3f, row.statusBarFillAmount.FillAmount, precision: 2);
        Assert.False(row.buttonClaim.Node.ActiveInTree);

        Prefs.SetInt(quest.GetName, quest.Count);
        // The open row still shows the old progress, so it is refreshed by hand after the
        // preference changes.
        row.OnUpdateDailyQuestFunc();
        int gold = game.Player.coin;
        game.DoubleTap(row.buttonClaim);
        game.Advance(1);

        Assert.Equal(gold + quest.Gold, game.Player.coin);
        Assert.Equal(0, Prefs.GetInt(quest.GetName));
        Assert.True(row.statusBar.Node.ActiveInTree);
    }

    /// <summary>Loads the shipped quests and keeps the first few.</summary>
    private static void Keep(int count)
    {
        QuestShowcases.LoadQuests();
        // Disposes the surplus before RemoveRange drops it from the list and it can no longer be
        // reached. A count above the list's length would make RemoveRange throw.
        Hub.DailyQuestSaves.Skip(count).ToList().ForEach(quest => quest.Dispose());
        Hub.DailyQuestSaves.RemoveRange(count, Hub.DailyQuestSaves.Count - count);
    }

    private static PopupQuest Open(GameHarness game)
    {
        PopupManager.Instance.Open(Dialogs.PopupQuest);
        return game.AwaitDialog<PopupQuest>();
    }
}
