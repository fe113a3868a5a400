namespace Hearthlow.Services;

/// <summary>The calls of the social network, the sign-in and the cloud database that can be made to go wrong.</summary>
public enum ServiceCall
{
    LogIn,
    SignIn,
    Read,
    Write,
    Profile,
    Picture,
    Friends,
    Requests,
    AppRequest,
    Delete,
}

/// <summary>How a call goes wrong.</summary>
public enum ServiceFault
{
    None,
    Fail,
    Cancel,

    /// <summary>The call never answers.</summary>
    Hang,
}

/// <summary>What the local services are told to do wrong, call by call, until they are told otherwise.</summary>
public sealed class ServiceFaults
{
    private readonly Dictionary<ServiceCall, ServiceFault> faults = [];

    public void Set(ServiceCall call, ServiceFault fault) => faults[call] = fault;

    public void Clear() => faults.Clear();

    public ServiceFault Of(ServiceCall call) => faults.GetValueOrDefault(call);
}
