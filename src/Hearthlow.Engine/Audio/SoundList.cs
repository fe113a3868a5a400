namespace Hearthlow.Engine;

/// <summary>What one frame sounds like. A sound's name is its file in the sound folder, without ".wav".</summary>
public sealed class SoundList
{
    private readonly List<SoundShot> shots = [];
    private readonly List<SoundLoop> loops = [];
    private readonly HashSet<string> checkedNames = [];

    /// <summary>The effects that the last frame set off.</summary>
    public IReadOnlyList<SoundShot> Shots => shots;

    /// <summary>The loops that run now. One that has left the list has stopped.</summary>
    public IReadOnlyList<SoundLoop> Loops => loops;

    /// <summary>While set, every loop is to be held where it is.</summary>
    public bool LoopsHeld { get; internal set; }

    public static string FileOf(string sound) => $"sound/{sound}.wav";

    /// <summary>Sets off an effect, once in a frame however often it is asked for: copies would only add up.</summary>
    public void Play(string sound, float volume = 1)
    {
        Check(sound);
        var shot = new SoundShot(sound, volume);
        if (!shots.Contains(shot))
        {
            shots.Add(shot);
        }
    }

    internal void Start(SoundLoop loop)
    {
        Check(loop.Sound);
        loops.Add(loop);
    }

    internal void Stop(SoundLoop loop) => loops.Remove(loop);

    internal void BeginFrame() => shots.Clear();

    private void Check(string sound)
    {
        if (checkedNames.Add(sound) && !ContentFiles.Exists(FileOf(sound)))
        {
            ContentFaults.Report($"Missing sound \"{sound}\"");
        }
    }
}

/// <summary>An effect that plays once.</summary>
public readonly record struct SoundShot(string Sound, float Volume);
