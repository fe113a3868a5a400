namespace PanneryGame;

/// <summary>The device's share sheet: the text to share, and a button that copies it.</summary>
public sealed partial class ShareSheet(string title, string link) : ServiceSheet
{
    public string Shared => $"{title} {link}";

    public void Copy()
    {
        if (GameServices.Clipboard.Copy(Shared))
        {
            Toast.Instance.ShowText(Text(Words.Copied));
            Close();
        }
        else
        {
            // The toasts stand still beneath an open sheet, so the sheet says so itself and stays for another try.
            RefusalText.Show();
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
