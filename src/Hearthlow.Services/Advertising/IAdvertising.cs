namespace Hearthlow.Services;

/// <summary>Supplies advertisements.</summary>
public interface IAdvertising
{
    void Initialize(string appId);

    /// <summary>Names the devices whose every request counts as a test.</summary>
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    IAdvertisement Create(AdKind kind, string unitId);
}
