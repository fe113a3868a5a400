namespace PanneryGame.FirebaseFB;

/// <summary>The kinds of request between friends. Each text is both what the network shows and the kind.</summary>
public static class MESSAGEPARAM
{
    public const string SEND_GEM = "Has send you gem!";
    public const string SEND_ENERGY = "Has send you energy!";
    public const string ASK_GEM = "Needs gem and asked for your help!";
    public const string ASK_ENERGY = "Needs energy and asked for your help!";

    /// <summary>A kind's text in the current language; any other message as it stands.</summary>
    public static string Shown(string message) => message switch
    {
        SEND_GEM => Localization.Text("request_sheet", 5),
        SEND_ENERGY => Localization.Text("request_sheet", 6),
        ASK_GEM => Localization.Text("request_sheet", 7),
        ASK_ENERGY => Localization.Text("request_sheet", 8),
        _ => message,
    };
}

/// <summary>One pending request as the network lists it.</summary>
public sealed record RequestParam(
    string fromName, string fromID, string message, string toName, string toID, string reqID, string data);
