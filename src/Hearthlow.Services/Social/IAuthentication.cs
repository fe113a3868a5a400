namespace Hearthlow.Services;

/// <summary>Signs players in to the cloud with their social network's access token.</summary>
public interface IAuthentication
{
    CloudUser? CurrentUser { get; }

    /// <summary>Answers once, unless the service hangs; the caller sets its own time limit.</summary>
    void SignInWithCredential(string accessToken, Action<SignInResult> done);

    void SignOut();
}

/// <param name="User">Null when the sign-in failed or was cancelled.</param>
public sealed record SignInResult(CloudUser? User, bool IsCanceled)
{
    public bool IsFaulted => User is null && !IsCanceled;
}
