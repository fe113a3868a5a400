namespace Hearthlow.Services;

/// <summary>The clipboard.</summary>
public interface IClipboard
{
    /// <summary>False when the text could not be copied.</summary>
    bool Copy(string text);
}
