namespace PanneryGame.FirebaseFB;

/// <summary>Where the player's online identity stands.</summary>
public enum LogginStatus
{
    /// <summary>The start-up has not finished.</summary>
    NONE = 0,

    /// <summary>Not logged in, or the last login or sign-in failed.</summary>
    ERROR = 1,

    /// <summary>Logged in to the social network and signed in to the cloud.</summary>
    LOGGED = 2,

    /// <summary>Signed out by the player.</summary>
    LOGGOUT = 3,
}
