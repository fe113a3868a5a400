/*
 * Checks the two states of a quest row: a progress bar while the count is short, a claim button
 * once it is reached. Progress is saved under the quest's name before the row is set up, because
 * the row takes its count from there.
 */
namespace Hearthlow.Game.Tests.Features.Quests;

public sealed class DailyQuestItemTests
{
    [Theory]
    [InlineData(3, 10, 0.3f, false)]
    [InlineData(10, 10, 1f, true)]
    public void A_quest_row_shows_its_progress_and_offers_its_claim_once_the_count_is_reached(
        int done, int count, float fill, bool claims)
    {
        var game = new GameHarness();
        Scenes.Load(new SceneDefinition("Empty", _ => { }));
        game.Step();
        var quest = new ManagerDataGame.DailyQuestSave(7, "Serve pizzas", gold: 0, gem: 4, count);
        Prefs.SetInt(quest.GetName, done);
        var claimed = 0;
        var row = Scenes.Add(new DailyQuestItem { OnClaim = () => claimed++ });

        row.Setup(quest, Art.Gem);
        // The row is stepped, read and tapped after its quest is disposed, so it must not need the
        // quest alive.
        quest.Dispose();
        game.Step();

        Assert.Equal(($"({done}/{count})", "4"), (row.statusText.Text, row.rewardText.Text));
        Assert.Equal((claims, !claims), (row.buttonClaim.Node.Active, row.statusBar.Node.Active));
        if (claims)
        {
            game.Tap(row.buttonClaim);
            Assert.Equal(1, claimed);
        }
        else
        {
            Assert.Equal(fill, row.statusBarFillAmount.FillAmount, 0.001f);
        }
    }
}
