using PanneryGame.Utility;

namespace Hearthlow.Game.Tests.Frame;

public sealed class UtilityTests
{
    [Fact]
    public void ThePoolHandsBackLiveRowsOldestFirstByTypeAndNewestFirstByName()
    {
        var game = new GameHarness();
        Node[] rows = [Scenes.Add(new Node()), Scenes.Add(new Node()), Scenes.Add(new Node())];
        foreach (var row in rows)
        {
            ObjectPool.Set(typeof(Node), row);
            ObjectPool.Set("row", row);
        }

        rows[1].Destroy();
        game.Step();

        Assert.Equal([rows[0], rows[2], null], rows.Select(_ => ObjectPool.Get<Node>(typeof(Node))).ToList());
        Assert.Equal([rows[2], rows[0], null], rows.Select(_ => ObjectPool.Get<Node>("row")).ToList());
    }

    [Fact]
    public async Task ATaskKeepsItsOutcomeUnlessTheTimeRunsOutFirst()
    {
        var patient = TimeSpan.FromMinutes(1);
        var late = new TaskCompletionSource<int>().Task.TaskWithTimeOut(TimeSpan.FromMilliseconds(1));

        Assert.Equal(4, await Task.FromResult(4).TaskWithTimeOut(patient));
        await Assert.ThrowsAsync<IOException>(() => Task.FromException<int>(new IOException()).TaskWithTimeOut(patient));
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => late);
        Assert.True(late.IsCanceled);
    }
}
