using TextCopy;

namespace Hearthlow.Services;

/// <summary>The desktop's clipboard.</summary>
public sealed class SystemClipboard : IClipboard
{
    public bool Copy(string text)
    {
        try
        {
            ClipboardService.SetText(text);
            return true;
        }
        catch (Exception error)
        {
            // The library throws a plain Exception when a Linux desktop has no clipboard tool.
            Log.Warning($"The clipboard is not available: {error.Message}");
            return false;
        }
    }
}
