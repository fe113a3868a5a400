namespace PanneryGame;

/// <summary>For components that exist once for the whole run and keep their own static instance.</summary>
internal static class Persistent
{
    /// <summary>Keeps the first copy across scenes and returns true; destroys any later one's node.</summary>
    public static bool Claim<T>(T component, ref T? instance)
        where T : Component
    {
        if (instance is { IsAlive: true })
        {
            component.Node.Destroy();
            return false;
        }

        instance = component;
        component.Node.KeepAcrossScenes();
        return true;
    }
}
