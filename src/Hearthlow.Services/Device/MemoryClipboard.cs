namespace Hearthlow.Services;

/// <summary>A clipboard for runs that have no desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; private set; } = "";

    public bool Copy(string text)
    {
        Text = text;
        return true;
    }
}
