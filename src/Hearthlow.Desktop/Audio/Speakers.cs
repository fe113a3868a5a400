using System.Buffers.Binary;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace Hearthlow.Desktop;

/// <summary>Plays each frame's <see cref="SoundList"/>, or nothing at all when there is no sound device.</summary>
internal sealed class Speakers : IDisposable
{
    /// <summary>Leaves headroom for several sounds at once.</summary>
    private const float Headroom = 0.8f;

    /// <summary>Loops fade in and out over this time rather than start or stop with a click.</summary>
    private const float FadeSeconds = 0.12f;

    private readonly ILogger log;
    private readonly bool hasDevice;
    private readonly Dictionary<string, SoundEffect?> sounds = [];
    private readonly Dictionary<SoundLoop, SoundEffectInstance> voices = [];
    private readonly HashSet<string> playedThisFrame = [];

    public Speakers(ILogger log)
    {
        this.log = log;
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = Headroom;
            hasDevice = true;
        }
        catch (Exception failure) when (failure is NoAudioHardwareException or DllNotFoundException)
        {
            log.LogInformation("There is no sound device, so the game plays silently");
        }
    }

    public void Play(SoundList list, float seconds)
    {
        if (!hasDevice)
        {
            return;
        }

        PlayShots(list.Shots);
        for (var i = 0; i < list.Loops.Count; i++)
        {
            StartIfHeard(list.Loops[i]);
        }

        foreach (var (loop, voice) in voices)
        {
            Follow(loop, voice, list, seconds / FadeSeconds);
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
        {
            voice.Dispose();
        }

        foreach (var sound in sounds.Values)
        {
            sound?.Dispose();
        }
    }

    private void PlayShots(IReadOnlyList<SoundShot> shots)
    {
        // The same effect twice in a frame would only sound once, but twice as loud.
        playedThisFrame.Clear();
        for (var i = 0; i < shots.Count; i++)
        {
            if (playedThisFrame.Add(shots[i].Sound))
            {
                Load(shots[i].Sound)?.Play(Math.Clamp(shots[i].Volume, 0, 1), pitch: 0, pan: 0);
            }
        }
    }

    private void StartIfHeard(SoundLoop loop)
    {
        if (!loop.Muted && !voices.ContainsKey(loop) && Load(loop.Sound) is { } sound)
        {
            var voice = voices[loop] = sound.CreateInstance();
            (voice.IsLooped, voice.Volume) = (true, 0);
        }
    }

    /// <summary>A silent voice pauses or, if its loop has ended, goes: the device has only so many.</summary>
    private void Follow(SoundLoop loop, SoundEffectInstance voice, SoundList list, float fadeStep)
    {
        var runs = list.Loops.Contains(loop);
        var target = runs && !loop.Muted && !list.LoopsHeld ? Math.Clamp(loop.Volume, 0, 1) : 0;
        voice.Volume = Math.Clamp(target, voice.Volume - fadeStep, voice.Volume + fadeStep);
        if (voice.Volume > 0)
        {
            Resume(voice);
        }
        else if (!runs)
        {
            voices.Remove(loop);
            voice.Dispose();
        }
        else if (list.LoopsHeld && voice.State == SoundState.Playing)
        {
            voice.Pause();
        }
    }

    private static void Resume(SoundEffectInstance voice)
    {
        try
        {
            if (voice.State != SoundState.Playing)
            {
                voice.Play();
            }
        }
        catch (InstancePlayLimitException)
        {
            // Every voice of the device is taken; the next frame tries again.
        }
    }

    private SoundEffect? Load(string name)
    {
        if (!sounds.TryGetValue(name, out var sound))
        {
            try
            {
                var path = ContentFiles.PathOf(SoundList.FileOf(name));
                CheckWhole(path);
                sound = SoundEffect.FromFile(path);
            }
            catch (Exception failure) when (failure is IOException or ArgumentException or NotSupportedException or InvalidDataException)
            {
                log.LogWarning("The sound {Sound} cannot be read: {Reason}", name, failure.Message);
            }

            sounds[name] = sound;
        }

        return sound;
    }

    /// <summary>
    /// A wave file's header gives its length: one that was cut short would otherwise play what is left of it.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not as long as its header says.</exception>
    private static void CheckWhole(string path)
    {
        const int SizeAfter = 8;
        using var file = File.OpenRead(path);
        Span<byte> start = stackalloc byte[SizeAfter];
        file.ReadExactly(start);
        var told = BinaryPrimitives.ReadUInt32LittleEndian(start[4..]) + (long)SizeAfter;
        if (told != file.Length)
        {
            throw new InvalidDataException($"it is {file.Length} bytes long where its header says {told}");
        }
    }
}
