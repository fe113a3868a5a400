namespace PanneryGame;

/// <summary>The device's share sheet: the text to share, and a button that copies it.</summary>
public sealed partial class ShareSheet(string title, string link) : ServiceSheet
{
    public string Shared => $"{title} {link}";

    public void Copy()
    {
        var copied = GameServices.Clipboard.Copy(Shared);
        Toast.Instance.ShowText(Text(copied ? Words.Copied : Words.NotCopied));
        if (copied)
        {
            Close();
        }
    }

    public void Close() => Node.Destroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        PopIn(panel);
    }

    protected override void OnBack() => Close();
}
