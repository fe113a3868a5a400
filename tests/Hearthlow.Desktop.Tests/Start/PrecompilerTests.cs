using System.Buffers;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Hearthlow.Desktop.Tests;

public sealed class PrecompilerTests
{
    private enum Shade
    {
        Pale,
        Deep,
    }

    [Fact]
    public async Task What_a_frame_reaches_through_interfaces_comparers_pools_readers_and_delegates_is_compiled_before_it_first_runs()
    {
        await Precompiler.Start(typeof(PrecompilerTests).Assembly);
        using var saves = new SqliteConnection("Data Source=:memory:");
        saves.Open();
        using var query = saves.CreateCommand();
        query.CommandText = "SELECT 'pale', 3";
        _ = query.ExecuteScalar();
        using var compiled = new CompiledOnThisThread();

        var outcome = Frame();
        var read = Read(query);
        var heard = Heard();
        var names = compiled.Names();

        Assert.Equal(("deep", 2, 1, 16), outcome);
        Assert.Equal(("pale", 3L), read);
        Assert.Equal(3, heard);
        Assert.True(names.Count == 0, string.Join(", ", names));
    }

    /// <summary>A row read from a store: the reader's methods are called through the runtime's abstract ones.</summary>
    private static (string Name, long Count) Read(SqliteCommand query)
    {
        using var rows = query.ExecuteReader();
        return rows.Read() ? (rows.GetString(0), rows.GetInt64(1)) : ("", 0);
    }

    /// <summary>A change that two listeners hear.</summary>
    private static int Heard()
    {
        var count = 0;
        Changed = null;
        Changed += by => count += by;
        Changed += by => count += 2 * by;
        Changed(1);
        return count;
    }

    private delegate void Change(int by);

    // Delegates whose calls cannot be made by reflection: the precompiler passes over them.
    private delegate ref int Pointing(ref int at);

    private delegate Span<int> Spanning(Span<int> values);

    private static Change? Changed { get; set; }

    /// <summary>What the game's frames do: a query over its own types, lookups keyed by its enumerations and
    /// structures, a collection written as an expression, and a shared pool of its structures.</summary>
    private static (string Name, int Largest, int Found, int Rented) Frame()
    {
        var marks = new Dictionary<Shade, Mark> { [Shade.Pale] = new("pale"), [Shade.Deep] = new("deep") };
        var sizes = new Dictionary<Mark, Spot> { [marks[Shade.Pale]] = new(1, 1), [marks[Shade.Deep]] = new(2, 3) };
        var largest = sizes.Where(each => each.Value.X > 0)
            .OrderByDescending(each => (long)each.Value.X * each.Value.Y)
            .Select(each => (each.Key, each.Value)).ToList();
        IReadOnlyList<Spot> spots = [largest[0].Value, new(4, 5)];
        var found = new List<Spot> { spots[0], spots[1] }.IndexOf(new Spot(4, 5));
        var rented = ArrayPool<Spot>.Shared.Rent(16);
        ArrayPool<Spot>.Shared.Return(rented);
        return (largest[0].Key.Name, largest[0].Value.X, found, rented.Length);
    }

    private sealed record Mark(string Name);

    private readonly record struct Spot(int X, int Y);

    /// <summary>The methods that the runtime compiles on the calling thread from now on.</summary>
    private sealed class CompiledOnThisThread : EventListener
    {
        private const EventKeywords Compiling = (EventKeywords)0x10;

        private readonly List<string> names = [];
        private readonly int thread = ThreadId();

        /// <summary>What has been compiled so far: the runtime's events come a moment late.</summary>
        public List<string> Names()
        {
            Thread.Sleep(1000);
            lock (names)
            {
                return [.. names];
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
            {
                EnableEvents(source, EventLevel.Verbose, Compiling);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written is { EventName: "MethodJittingStarted_V1", Payload: [.., var type, var method, _, _] } && written.OSThreadId == thread)
            {
                lock (names)
                {
                    names.Add($"{type}.{method}");
                }
            }
        }

        [DllImport("libc", EntryPoint = "gettid")]
        private static extern int ThreadId();
    }
}
