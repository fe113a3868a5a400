namespace PanneryGame;

/// <summary>Opens the game's pages in the player's browser.</summary>
public static class WebPages
{
    /// <summary>Tells the player when no page is set up, or no browser answers.</summary>
    public static void Open(string address)
    {
        if (!GameServices.Links.Open(address))
        {
            Toast.Instance.ShowText(Localization.Text("setting", 7));
        }
    }
}
