namespace PanneryGame;

/// <summary>What the command line, a tool or a test can ask of one run.</summary>
public sealed record GameOptions
{
    /// <summary>Where the services keep their files, beside the save. Null for a run that leaves nothing behind.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the social network and the cloud keep their file. Null keeps it in memory for this run.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>Every outside service acts as if there were no network.</summary>
    public bool Offline { get; init; }

    /// <summary>Replaces the level cap of the shipped settings.</summary>
    public int? MaxLevel { get; init; }

    /// <summary>Starts in this level instead of at the title; with a <see cref="Season"/>, that season's level.</summary>
    public int? Level { get; init; }

    /// <summary>The star stage of <see cref="Level"/>, from 1 to 3.</summary>
    public int Stage { get; init; } = 1;

    public PLAYMODE Season { get; init; } = PLAYMODE.NormalMode;

    /// <summary>Starts at the <see cref="Showcase"/> of this name.</summary>
    public string? Open { get; init; }

    /// <summary>Whether the run skips the title, and so makes up the progress that it needs.</summary>
    public bool JumpsAhead => Level is not null || Season != PLAYMODE.NormalMode || Open is not null;
}
