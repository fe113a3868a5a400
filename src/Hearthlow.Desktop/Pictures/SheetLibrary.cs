using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using SkiaSharp;
using Svg.Skia;

namespace Hearthlow.Desktop;

/// <summary>
/// The SVG sheets. Each is parsed once, on whichever thread first needs it, and only a compact recording of each of
/// its pictures is kept.
/// </summary>
public sealed class SheetLibrary(ILogger log)
{
    private readonly ConcurrentDictionary<string, Lazy<Dictionary<Sprite, SKPicture>>> sheets = new();

    /// <summary>Paints a picture into its own box, y down. One that is missing paints nothing.</summary>
    public void Paint(Sprite sprite, SKCanvas canvas)
    {
        if (PicturesOf(sprite.Sheet).TryGetValue(sprite, out var picture))
        {
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>About how much memory the recordings of the sheets parsed so far take.</summary>
    internal long RecordedBytes => sheets.Values.Where(sheet => sheet.IsValueCreated)
        .Sum(sheet => sheet.Value.Values.Sum(picture => (long)picture.ApproximateBytesUsed));

    /// <summary>Whether a sheet has been parsed, so that painting from it will not wait.</summary>
    public bool HasParsed(string sheet) => sheets.TryGetValue(sheet, out var pictures) && pictures.IsValueCreated;

    /// <summary>Parses every sheet on a thread of its own, so that no dialog has to wait for one later.</summary>
    /// <param name="first">Prefixes of the sheets that are needed soonest.</param>
    /// <returns>Done when every sheet is parsed; faulted, with the reason why the game cannot start, when one cannot
    /// be read.</returns>
    public Task ParseAllInBackground(IEnumerable<string> first)
    {
        var names = first.Append("").SelectMany(ArtIndex.SheetsUnder).Distinct().ToList();
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            try
            {
                names.ForEach(name => PicturesOf(name));
                done.SetResult();
            }
            catch (Exception fault)
            {
                // Such as a sheet that the index cannot read: the start hears of it from the task.
                done.SetException(fault);
            }
        })
        {
            Name = "Sheet parser",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();
        return done.Task;
    }

    private static SKPicture Record(SKSvg sheet, Sprite sprite)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(sprite.Size.X, sprite.Size.Y));
        if (sprite.Id.Length == 0)
        {
            var whole = sheet.Picture!;
            canvas.Scale(sprite.Size.X / whole.CullRect.Width, sprite.Size.Y / whole.CullRect.Height);
            canvas.DrawPicture(whole);
        }
        else if (sheet.SourceDocument?.GetElementById(sprite.Id) is { } group)
        {
            using var picture = sheet.CreateRetainedScenePicture(group);
            canvas.Translate(-sprite.Metrics.Origin.X, -sprite.Metrics.Origin.Y);
            if (picture is not null)
            {
                canvas.DrawPicture(picture);
            }
        }

        return recorder.EndRecording();
    }

    private Dictionary<Sprite, SKPicture> PicturesOf(string sheet) =>
        sheets.GetOrAdd(sheet, name => new Lazy<Dictionary<Sprite, SKPicture>>(() => Parse(name))).Value;

    /// <summary>
    /// The recordings of the pictures that the index finds in a sheet. A sheet that the index cannot read stops the
    /// start, as it does wherever the index reads it; one that only the painter's parser cannot read is drawn as
    /// nothing.
    /// </summary>
    /// <exception cref="StartupException">The index cannot read the sheet.</exception>
    private Dictionary<Sprite, SKPicture> Parse(string name)
    {
        var sprites = ArtIndex.SpritesOf(name).ToList();
        try
        {
            using var sheet = SKSvg.CreateFromFile(ArtIndex.PathOf(name));
            return sprites.ToDictionary(sprite => sprite, sprite => Record(sheet, sprite));
        }
        catch (Exception failure) when (failure is IOException or System.Xml.XmlException or FormatException)
        {
            log.LogWarning("The sheet {Sheet} cannot be read: {Reason}", name, failure.Message);
            return [];
        }
    }
}
