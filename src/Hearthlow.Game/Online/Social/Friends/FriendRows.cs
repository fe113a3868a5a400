namespace PanneryGame.UI;

/// <summary>The size of the rows of the friends dialog.</summary>
internal static class FriendRows
{
    public const float Width = 880;
    public const float Height = 92;
}
