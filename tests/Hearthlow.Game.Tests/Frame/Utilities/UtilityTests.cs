/*
 * Tests two helpers: the object pool, which keeps separate stores by type and by name, and the
 * time limit put on a task.
 */
using PanneryGame.Utility;

namespace Hearthlow.Game.Tests.Frame;

public sealed class UtilityTests
{
    [Fact]
    public void The_pool_hands_back_live_rows_oldest_first_by_type_and_newest_first_by_name()
    {
        var game = new GameHarness();
        Node[] rows = [Scenes.Add(new Node()), Scenes.Add(new Node()), Scenes.Add(new Node())];
        foreach (var row in rows)
        {
            ObjectPool.Set(typeof(Node), row);
            ObjectPool.Set("row", row);
        }

        // The middle row sits in both pools when it dies, so each has to pass over it.
        rows[1].Destroy();
        game.Step();

        // Three requests meet two live rows, so the last gets null.
        Assert.Equal([rows[0], rows[2], null], rows.Select(_ => ObjectPool.Get<Node>(typeof(Node))).ToList());
        Assert.Equal([rows[2], rows[0], null], rows.Select(_ => ObjectPool.Get<Node>("row")).ToList());
    }

    [Fact]
    public async Task A_task_keeps_its_outcome_unless_the_time_runs_out_first()
    {
        var patient = TimeSpan.FromMinutes(1);
        var failed = Task.FromException<int>(new IOException());
        // Its source is never completed, so the limit of 1 ms must end it, as a cancellation and
        // not as a failure.
        var late = new TaskCompletionSource<int>().Task.TaskWithTimeOut(TimeSpan.FromMilliseconds(1));

        Assert.Equal(4, await Task.FromResult(4).TaskWithTimeOut(patient));
        await Assert.ThrowsAsync<IOException>(() => failed.TaskWithTimeOut(patient));
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => late);
        Assert.True(late.IsCanceled);
    }
}
