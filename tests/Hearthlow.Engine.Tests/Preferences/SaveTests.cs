using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Engine.Tests;

public sealed class SaveTests : EngineTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hearthlow-").FullName;

    private string SavePath => Path.Combine(folder, SqliteSave.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_runs()
    {
        Play(() =>
        {
            Prefs.SetInt("number", -7);
            Prefs.SetText("text", "12");
            Prefs.SetText("gone", "soon");
            Step();
            Prefs.Delete("gone");
        });
        Play(() => Assert.Equal(
            (-7, "12", 5, false), (Prefs.GetInt("number"), Prefs.GetText("text"), Prefs.GetInt("text", 5), Prefs.Has("gone"))));
    }

    [Fact]
    public void A_frame_that_throws_saves_none_of_its_writes_even_on_quitting()
    {
        Play(() =>
        {
            Prefs.SetInt("gold", 100);
            Step();
            Scenes.Add(NewProbe("shop")).WhenUpdated = () =>
            {
                Prefs.SetInt("gold", 0);
                throw new InvalidOperationException();
            };
            Assert.Throws<InvalidOperationException>(() => Step());
        });
        Play(() => Assert.Equal(100, Prefs.GetInt("gold")));
    }

    [Fact]
    public void A_write_that_fails_halfway_changes_nothing()
    {
        using var save = Open();
        Assert.ThrowsAny<Exception>(() => save.Write(new Dictionary<string, object?> { ["price"] = 1, ["goods"] = this }));
        Assert.Empty(save.ReadAll());
    }

    [Fact]
    public void A_failed_commit_is_reported_once_and_retried_with_all_that_came_since()
    {
        var disk = new FillingDisk { IsFull = true };
        World = new World(new WorldSetup { Save = disk });
        World.Preferences.SavingFailed += Note("failed");
        Prefs.SetInt("price", 1);
        Advance(5);
        Prefs.SetInt("goods", 2);
        disk.IsFull = false;
        Advance(5);
        Assert.Equal("failed wrote:price,goods", $"{ReadDiary()} {Assert.Single(disk.Writes)}");
    }

    [Theory]
    [InlineData("this is no database, though it is long enough to be taken for the start of one")]
    [InlineData("")]
    public void A_damaged_save_is_set_aside_and_the_backup_of_the_last_start_is_used(string damage)
    {
        Play(() => Prefs.SetInt("level", 4));
        Play(() => Prefs.SetInt("level", 5));
        File.WriteAllText(SavePath, damage);

        Play(() => Assert.Equal(4, Prefs.GetInt("level")));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_second_copy_and_an_unusable_folder_are_refused_in_one_line()
    {
        using var first = Open();
        Assert.StartsWith("Another copy", Assert.Throws<StartupException>(Open).Message);
        Assert.Contains("cannot be used", Assert.Throws<StartupException>(
            () => SqliteSave.Open(Path.Combine(SavePath, "below-a-file"), NullLogger.Instance)).Message);
    }

    private SqliteSave Open() => SqliteSave.Open(folder, NullLogger.Instance);

    private void Play(Action run)
    {
        using var save = Open();
        World = new World(new WorldSetup { Save = save });
        run();
        World.Quit();
    }

    private sealed class FillingDisk : ISave
    {
        public bool IsFull { get; set; }

        public List<string> Writes { get; } = [];

        public IReadOnlyDictionary<string, object> ReadAll() => new Dictionary<string, object>();

        public void Write(IReadOnlyDictionary<string, object?> changes) =>
            Writes.Add(IsFull ? throw new IOException("The disk is full.") : $"wrote:{string.Join(",", changes.Keys)}");
    }
}
