namespace Hearthlow.Services;

/// <summary>Opens web pages outside the game.</summary>
public interface ILinks
{
    /// <summary>False when the address is not a web address or nothing could open it.</summary>
    bool Open(string address);
}
