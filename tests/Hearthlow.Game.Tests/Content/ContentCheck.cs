using System.Text.RegularExpressions;

namespace Hearthlow.Game.Tests.Content;

/// <summary>Ties the code to the pictures, sounds, texts and tables that it names.</summary>
public sealed partial class ContentCheck
{
    public static TheoryData<string> Showcases => [.. Showcase.All.Select(showcase => showcase.Name)];

    /// <summary>Booting loads every table, and the harness throws on anything that a view asks for in vain.</summary>
    [Theory]
    [MemberData(nameof(Showcases))]
    public void Every_showcase_opens_with_all_that_it_needs(string name)
    {
        var game = GameHarness.Open(name);
        Assert.NotEmpty(game.Pictures);
    }

    [Fact]
    public void Every_picture_named_in_the_code_is_in_its_sheet()
    {
        var named = SourceFiles.Find(PictureName()).ToList();
        Assert.NotEmpty(named);
        Assert.All(named, name => Assert.True(Sprite.Named(name).Exists, $"There is no picture \"{name}\"."));
    }

    [Fact]
    public void Every_effect_and_every_piece_of_music_has_its_file()
    {
        _ = new GameHarness();
        var effects = typeof(AudioManager).GetProperties()
            .Where(property => property.PropertyType == typeof(AudioManager.CustomAudio))
            .Select(property => ((AudioManager.CustomAudio)property.GetValue(AudioManager.Instance)!).SoundFx)
            .OfType<string>();
        Assert.All(
            effects.Concat(SourceFiles.Find(MusicName())),
            sound => Assert.True(ContentFiles.Exists(SoundList.FileOf(sound)), $"There is no sound \"{sound}\"."));
    }

    [Fact]
    public void Every_text_named_in_the_code_is_in_the_table()
    {
        var game = new GameHarness();
        var lookups = SourceFiles.TextLookups().ToList();
        Assert.NotEmpty(lookups);
        lookups.ForEach(lookup => Localization.Text(lookup.Key, lookup.Column));
        Assert.Empty(game.World.Faults);
    }

    [GeneratedRegex("\"([a-z0-9-]+(?:/[a-z0-9-]+)+#[a-z0-9-]*[a-z0-9])\"")]
    private static partial Regex PictureName();

    [GeneratedRegex("(?<![#/])\"(music-[a-z0-9-]+)\"")]
    private static partial Regex MusicName();
}
