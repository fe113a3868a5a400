namespace Hearthlow.Services;

/// <summary>An advertisement on screen, as the view that draws it sees it.</summary>
public interface IAdShowing
{
    AdKind Kind { get; }

    /// <summary>The player has closed it, after its end (<paramref name="watched"/>) or before.</summary>
    void Close(bool watched);

    /// <summary>The player has followed it out of the app.</summary>
    void LeaveApplication();
}
