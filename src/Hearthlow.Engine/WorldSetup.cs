using System.Globalization;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Engine;

/// <summary>All that a world takes from outside. With the same setup and input, a run repeats exactly.</summary>
public sealed record WorldSetup
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public ISave Save { get; init; } = new MemorySave();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The device's language as a two-letter code.</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public ILogger Log { get; init; } = NullLogger.Instance;

    public ITextMeasurer TextMeasurer { get; init; } = new RoughTextMeasurer();

    /// <summary>Gets the sheets with the given prefixes ready to be drawn, in the background.</summary>
    public Func<IReadOnlyList<string>, Task> PrepareArt { get; init; } = _ => Task.CompletedTask;
}
