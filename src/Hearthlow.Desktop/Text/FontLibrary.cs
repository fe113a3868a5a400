using System.Buffers.Binary;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Hearthlow.Desktop;

/// <summary>
/// Finds a face for each character: the game's own if it will do, else one of the faces that the game bundles for the
/// scripts that its own lacks, else one of the system's, for names that come from outside the game.
/// </summary>
internal sealed class FontLibrary(ILogger log, Func<int, SKTypeface?> findSystemFace)
{
    /// <summary>The game's own face, for its body text.</summary>
    public const string Body = "Nunito-ExtraBold.ttf";
    private const string Heavy = "Nunito-Black.ttf";

    /// <summary>
    /// The bundled faces of each script, at the weights of the game's own: subsets that hold the characters of the
    /// game's texts, written by the tools' <c>fonts</c> verb. The first also stands in for symbols of no script.
    /// </summary>
    public static readonly IReadOnlyList<ScriptFonts> Scripted =
    [
        new(Script.Japanese, "NotoSansCJKjp-Bold.otf", "NotoSansCJKjp-Black.otf"),
        new(Script.Korean, "NotoSansCJKkr-Bold.otf", "NotoSansCJKkr-Black.otf"),
        new(Script.Thai, "NotoSansThai-ExtraBold.ttf", "NotoSansThai-Black.ttf"),
    ];

    private readonly FontFace body = Bundled(Body);
    private readonly FontFace heavy = Bundled(Heavy);
    private readonly Dictionary<string, Lazy<FontFace>> bundled = Scripted
        .SelectMany(fonts => new[] { fonts.Body, fonts.Heavy })
        .ToDictionary(file => file, file => new Lazy<FontFace>(() => Bundled(file)));

    private readonly Dictionary<(int, bool), FontFace?> chosen = [];
    private readonly Dictionary<string, FontFace> systemFaces = [];
    private readonly Dictionary<Script, FontFace> scriptFaces = [];
    private readonly HashSet<Script> reported = [];

    /// <summary>
    /// The game's faces. Every bundled one is checked whole now, though those of the scripts are read only when first
    /// needed, so that a damaged one refuses the start rather than stops a game under way.
    /// </summary>
    /// <exception cref="StartupException">A bundled font is missing or damaged.</exception>
    public FontLibrary(ILogger log)
        : this(log, MatchSystemFace) => CheckBundled();

    public FontFace FaceFor(int codePoint, bool isHeavy)
    {
        var own = isHeavy ? heavy : body;
        if (own.Has(codePoint))
        {
            return own;
        }

        if (!chosen.TryGetValue((codePoint, isHeavy), out var face))
        {
            face = chosen[(codePoint, isHeavy)] = FindBundled(codePoint, isHeavy) ?? FindFallback(codePoint);
        }

        return face ?? own;
    }

    private static FontFace Bundled(string file) => new(
        SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{file}")) ?? throw Damaged(file));

    /// <exception cref="StartupException">A bundled font is missing, is no font or is cut short.</exception>
    private static void CheckBundled()
    {
        foreach (var file in Scripted.SelectMany(fonts => new[] { fonts.Body, fonts.Heavy }).Prepend(Heavy).Prepend(Body))
        {
            if (!IsWhole(ContentFiles.ReadBytes($"fonts/{file}") ?? []))
            {
                throw Damaged(file);
            }
        }
    }

    private static StartupException Damaged(string file) => ContentFiles.Exists($"fonts/{file}")
        ? new($"The font {file} in {ContentFiles.PathOf("fonts")} is damaged: it is no font, or it is cut short.")
        : new($"The font {file} is missing from {ContentFiles.PathOf("fonts")}.");

    /// <summary>Whether the file is a font whose every table, as its directory lists them, lies within it.</summary>
    private static bool IsWhole(ReadOnlySpan<byte> font)
    {
        const int DirectoryStart = 12;
        const int EntrySize = 16;
        const uint TrueType = 0x00010000;
        const uint Compact = 0x4F54544F; // "OTTO"
        if (font.Length < DirectoryStart || BinaryPrimitives.ReadUInt32BigEndian(font) is not (TrueType or Compact))
        {
            return false;
        }

        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || font.Length < DirectoryStart + (tables * EntrySize))
        {
            return false;
        }

        for (var table = 0; table < tables; table++)
        {
            var entry = font[(DirectoryStart + (table * EntrySize))..];
            var (start, length) = (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if ((ulong)start + length > (ulong)font.Length)
            {
                return false;
            }
        }

        return true;
    }

    private static SKTypeface? MatchSystemFace(int codePoint)
    {
        var (family, language) = Scripts.Of(codePoint) switch
        {
            Script.Japanese => ("Noto Sans CJK JP", "ja"),
            Script.Korean => ("Noto Sans CJK KR", "ko"),
            Script.Thai => ("Noto Sans Thai", "th"),
            _ => ("sans-serif", "en"),
        };
        return SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [language], codePoint);
    }

    /// <summary>The character's own script's face first, so that Japanese is drawn in Japanese forms.</summary>
    private FontFace? FindBundled(int codePoint, bool isHeavy)
    {
        var script = Scripts.Of(codePoint);
        return Scripted.OrderBy(fonts => fonts.Script != script)
            .Select(fonts => bundled[isHeavy ? fonts.Heavy : fonts.Body].Value)
            .FirstOrDefault(face => face.Has(codePoint));
    }

    private FontFace? FindFallback(int codePoint)
    {
        // A script keeps to one face as far as it can, so that its words look of a piece.
        var script = Scripts.Of(codePoint);
        if (scriptFaces.TryGetValue(script, out var face) && face.Has(codePoint))
        {
            return face;
        }

        if (findSystemFace(codePoint) is not { } typeface)
        {
            ReportMissing(script, codePoint);
            return null;
        }

        if (!systemFaces.TryGetValue(typeface.FamilyName, out face))
        {
            face = systemFaces[typeface.FamilyName] = new FontFace(typeface);
        }

        scriptFaces.TryAdd(script, face);
        return face;
    }

    private void ReportMissing(Script script, int codePoint)
    {
        if (reported.Add(script))
        {
            log.LogWarning(
                "This system has no font for {Script}. On Debian or Ubuntu, install the package {Package}.",
                script == Script.Other ? $"U+{codePoint:X4}" : script,
                script is Script.Japanese or Script.Korean ? "fonts-noto-cjk" : "fonts-noto-core");
        }
    }
}

/// <summary>The files of a script's bundled face, at the weights of the game's body text and of its heavy text.</summary>
internal sealed record ScriptFonts(Script Script, string Body, string Heavy);
