namespace Hearthlow.Services;

/// <summary>A request to load an advertisement; one that names test devices is a test request.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices);
