namespace PanneryGame.UI;

/// <summary>Marks a node as an event's notice. It has no behaviour.</summary>
public sealed class NoticeEventPopup : Component;
