using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Hearthlow.Desktop;

/// <summary>Finds a face for each character: the game's own if it will do, else one of the system's.</summary>
internal sealed class FontLibrary(ILogger log, Func<int, SKTypeface?> findSystemFace)
{
    private readonly FontFace body = Bundled("Nunito-ExtraBold.ttf");
    private readonly FontFace heavy = Bundled("Nunito-Black.ttf");
    private readonly Dictionary<string, FontFace> systemFaces = [];
    private readonly Dictionary<int, FontFace?> fallbacks = [];
    private readonly Dictionary<Script, FontFace> scriptFaces = [];
    private readonly HashSet<Script> reported = [];

    public FontLibrary(ILogger log)
        : this(log, MatchSystemFace)
    {
    }

    public FontFace FaceFor(int codePoint, bool isHeavy)
    {
        var own = isHeavy ? heavy : body;
        if (own.Has(codePoint))
        {
            return own;
        }

        if (!fallbacks.TryGetValue(codePoint, out var fallback))
        {
            fallback = fallbacks[codePoint] = FindFallback(codePoint);
        }

        return fallback ?? own;
    }

    private static FontFace Bundled(string file) => new(
        SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{file}"))
        ?? throw new StartupException($"The font {file} is missing from {ContentFiles.PathOf("fonts")}."));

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
                script is Script.Japanese or Script.Korean ? "fonts-wqy-microhei" : "fonts-noto-core");
        }
    }
}
