namespace Hearthlow.Services;

/// <summary>The one switch that takes every local service on or off line.</summary>
public sealed class ConnectivitySwitch : IConnectivity
{
    public bool IsOnline { get; set; } = true;
}
