namespace PanneryGame;

/// <summary>The features whose red-dot badge the data hub refreshes.</summary>
public enum RedPointType
{
    spin = 0,
    diligent = 1,
}
