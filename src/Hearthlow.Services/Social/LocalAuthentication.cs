namespace Hearthlow.Services;

/// <summary>Signs in the owner of a session that the local social network opened, and nobody else.</summary>
public sealed class LocalAuthentication(CloudFile file, IConnectivity connectivity, ServiceFaults faults)
    : IAuthentication
{
    public CloudUser? CurrentUser { get; private set; }

    public void SignInWithCredential(string accessToken, Action<SignInResult> done)
    {
        var fault = faults.Of(ServiceCall.SignIn);
        if (fault == ServiceFault.Hang)
        {
            return;
        }

        var userId = fault == ServiceFault.None && connectivity.IsOnline ? UserOf(accessToken) : null;
        var result = new SignInResult(userId is null ? null : new CloudUser(userId), fault == ServiceFault.Cancel);
        Replies.Send(() =>
        {
            if (result.User is not null)
            {
                CurrentUser = result.User;
            }

            done(result);
        });
    }

    public void SignOut() => CurrentUser = null;

    /// <summary>The owner of the session; nobody while the file cannot be read, which fails the sign-in.</summary>
    private string? UserOf(string token)
    {
        try
        {
            return file.UserOfSession(token);
        }
        catch (CloudFileException)
        {
            return null;
        }
    }
}
