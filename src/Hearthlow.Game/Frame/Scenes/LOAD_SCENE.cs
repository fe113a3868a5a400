namespace PanneryGame;

/// <summary>The scenes that the loading scene can lead to. <see cref="GameScenes.NameOf"/> gives their names.</summary>
public enum LOAD_SCENE
{
    FIRSTLOADING,
    MAIN,
    GAMEPLAY1,
    GAMEPLAY2,
    GAMEPLAY3,
    GAMEPLAY4,
    GAMEPLAY5,
    GAMEPLAY6,
    HALLOWEEN,
    NOEL,
}
