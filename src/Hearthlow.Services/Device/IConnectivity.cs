namespace Hearthlow.Services;

/// <summary>Whether the network can be reached.</summary>
public interface IConnectivity
{
    bool IsOnline { get; }
}
